/*
 * Keeps the carried items in two places: the saved name list in the preferences, and a working
 * copy that pairs each name with its template. The copy is filled from the list at the start, or
 * on the first question that finds it empty, and adding or removing an item updates both.
 * Additions also rewrite the saved order and tell the interface to rebuild its bar. Reset drops
 * only the copy, whereas RemoveAllObjects clears the saved list too.
 */
namespace Farrowby.Game.Interaction;

/// <summary>What Tansy carries: a working copy of the saved item list, with each item's template.</summary>
public sealed partial class Inventory : Component
{
    private HeldItems theInventory = new();
    /// <summary>
    /// Set after one complete fill, so an inventory that is truly empty is not read again at each
    /// question.
    /// </summary>
    private bool alreadyInitialized;
    /// <summary>
    /// Copies of the bird and the stool made for use without being held; they are reused while
    /// alive and never enter the working copy.
    /// </summary>
    private SceneObject? zeziruruv;
    private SceneObject? theStool;

    private PersistentScript? Preferences => Get<PersistentScript>();

    /// <summary>
    /// The name is lowered but the suffix is not: "Stool" gives InventoryItemPrefabs/stoolPrefab.
    /// </summary>
    public static string TemplatePath(string name) => $"InventoryItemPrefabs/{name.ToLowerInvariant()}Prefab";

    protected override void OnCreated()
    {
        Owner.KeepAcrossLevels();
        // Registered at creation, so that static callers can reach the inventory before OnStart
        // has filled it.
        Last.Value = this;
    }

    protected override void OnStart()
    {
        Last.Value = this;
        InitializeInventory();
    }

    public void InitializeInventory()
    {
        // Without preferences the flag stays false, so a later call tries again.
        if (alreadyInitialized || Preferences is not { } preferences)
        {
            return;
        }

        foreach (var name in preferences.GetInventoryAsList() ?? [])
        {
            AddGameObjectByName(name, withAnimation: false);
        }

        alreadyInitialized = true;
    }

    /// <summary>
    /// Returns the working copy itself, not a snapshot: adding or removing items while going
    /// through it changes what is being walked.
    /// </summary>
    public IReadOnlyDictionary<string, SceneObject> GetTheInventory()
    {
        FillIfEmpty();
        return theInventory.ByName;
    }

    /// <summary>Forgets the working copy; the next question fills it again from the saved list.</summary>
    public void Reset()
    {
        Gui.ResetInventory();
        theInventory = new HeldItems();
        Last.Value = this;
        // Without this, FillIfEmpty would call InitializeInventory in vain and the copy would stay
        // empty.
        alreadyInitialized = false;
    }

    public bool ObjectIsInInventory(string name) => GetTheInventory().ContainsKey(name);

    public bool ObjectOfNameIsInInventory(string name) => ObjectIsInInventory(name);

    /// <summary>A held item's template; the bird and the stool can be used without being held.</summary>
    public SceneObject? GetObjectInInventory(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        name = name.Trim();
        // Held items come first, so a held stool gives its own template rather than the spare
        // copy. The working copy is read as it stands, without filling it.
        if (theInventory.ByName.TryGetValue(name, out var held))
        {
            return held;
        }

        // Part of the name is enough, in any case. The first copy made serves all later names that
        // match, for as long as it lives.
        if (name.Contains(ItemNames.Zeziruruv, StringComparison.OrdinalIgnoreCase))
        {
            return zeziruruv = zeziruruv.IfAlive() ?? SpawnUnseen(name);
        }

        if (name.Contains(ItemNames.Stool, StringComparison.OrdinalIgnoreCase))
        {
            return theStool = theStool.IfAlive() ?? SpawnUnseen(name);
        }

        return null;
    }

    /// <summary>Adds one item, or several separated by commas.</summary>
    public void AddGameObjectByName(string? nameOtO, bool withAnimation)
    {
        foreach (var name in (nameOtO ?? "").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            AddSpecificObject(name, withAnimation);
        }
    }

    public void AddSpecificObject(string nameOtO, bool withAnimation)
    {
        // An item already held is left alone: no second entry, no rebuild and no collecting
        // animation.
        if (theInventory.ByName.ContainsKey(nameOtO))
        {
            return;
        }

        // During a fill the name comes from the saved list, so this test keeps it from being
        // stored twice.
        if (Preferences is { } preferences && !preferences.IsInInventory(nameOtO))
        {
            preferences.AddToInventory(nameOtO);
        }

        // A name without a template stays in the saved list but gets no place in the working copy.
        if (World.Load<Template>(TemplatePath(nameOtO)) is not { } template)
        {
            return;
        }

        var item = World.Prototype(template);
        theInventory.Add(nameOtO, item);
        StoreInBarOrder();
        TFGUI.PrepInventoryForRebuild();
        if (withAnimation && item.Get<Sprite>()?.Picture is { } picture)
        {
            TFGUI.SetItemCollect(picture);
        }
    }

    /// <summary>
    /// The new item is added even when the old one was not held; that case is only logged. Since
    /// the adding goes through AddGameObjectByName, the new name may be several separated by
    /// commas.
    /// </summary>
    public void ChangeNameOfObject(string oldName, string newName)
    {
        if (ObjectIsInInventory(oldName))
        {
            RemoveGameObject(oldName);
        }
        else
        {
            World.Log.Info($"{oldName} is not in the Inventory");
        }

        AddGameObjectByName(newName, withAnimation: true);
        TFGUI.PrepInventoryForRebuild();
    }

    public void RemoveGameObject(string name)
    {
        FillIfEmpty();
        var preferences = Preferences;
        if (preferences is not null && preferences.IsInInventory(name))
        {
            preferences.RemoveFromInventory(name);
        }

        theInventory.Remove(name);
        ShowRegularCursor();
        // An item that is gone must not remain the one in use, so the active choice is cleared
        // when it has this name.
        if (preferences is not null && preferences.GetActiveInventory() == name)
        {
            preferences.SetActiveInventory("");
        }
    }

    public void RemoveAllObjects()
    {
        // The loop changes only the saved list, so the dictionary being walked stays intact; the
        // working copy is replaced afterwards.
        foreach (var name in GetTheInventory().Keys)
        {
            Preferences?.RemoveFromInventoryBatch(name);
        }

        theInventory = new HeldItems();
        TFPlayerPrefs.SetString(StateKeys.InInventory, "");
        ShowRegularCursor();
    }

    // A new item may take an old one's place in the bar; the stored list follows, so that a loaded game shows the same order.
    private void StoreInBarOrder()
    {
        if (Preferences is { } preferences && preferences.GetInventoryAsList() is { } stored)
        {
            // Held names come first in bar order, then stored names that are not held. With B and
            // A in the bar and A, B, C stored, the result is B, A, C. Keeping the rest matters
            // during a fill, when later names are not loaded yet and would otherwise be lost.
            preferences.SetListAsInventory([.. theInventory.ByName.Keys, .. stored.Where(name => !theInventory.ByName.ContainsKey(name))]);
        }
    }

    private void FillIfEmpty()
    {
        if (theInventory.ByName.Count == 0)
        {
            InitializeInventory();
        }
    }

    // The copy only lends its pictures to the pointer, so it must not show up in the room.
    private SceneObject? SpawnUnseen(string name)
    {
        // Gives null when there is no template, and the caller then tries again at the next
        // request.
        var copy = World.Load<Template>(TemplatePath(name)) is { } template ? World.Spawn(template) : null;
        if (copy?.Get<Sprite>() is { } sprite)
        {
            sprite.Enabled = false;
        }

        return copy;
    }

    private static void ShowRegularCursor() => Gui.lastGUI?.ChangeToRegularCursor(false);
}
