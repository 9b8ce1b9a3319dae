/*
 * Turns polled input on the inventory bar into actions on carried items. InventoryProc does
 * nothing until TFGUI reports an event; a hover rebuilds the name-to-picture table from the held
 * items and hands it to the bar, and a click goes to Pick. Pick weighs the button, the item
 * clicked and the item already active, then leaves the effect to the clicked item's script or to
 * theCalls.
 */
namespace Farrowby.Game.Dialogue;

// From the inventory bar to the items: a pick selects, drops, examines or combines.
public sealed partial class Gui
{
    private readonly OrderedDictionary<string, Picture> theInventory = [];

    private Inventory HeldItems => field ??= PersistentObject.Get<Inventory>();

    public static void ResetInventory() => lastGUI?.theInventory.Clear();

    public Picture? GetSpriteTexture(string objectName) => ScriptOf(objectName)?.GetTexture();

    public Picture? GetGlowCursor(string objectName) => ScriptOf(objectName)?.GetGlow();

    public Picture? GetRegularCursor(string objectName) => ScriptOf(objectName)?.GetCursor();

    public void DisplayInventory(IReadOnlyDictionary<string, SceneObject> theObjects)
    {
        theInventory.Clear();
        foreach (var (name, item) in theObjects)
        {
            // Items that are gone or have no sprite picture are left out, so the bar may get fewer
            // entries than are held.
            if (item.IfAlive()?.Get<Sprite>()?.Picture is { } picture)
            {
                theInventory[name] = picture;
            }
        }
    }

    public void HideInventory()
    {
        if (theMode == activeMode.Inventory)
        {
            theMode = activeMode.Nothing;
        }

        TFGUI.me?.HideInventoryNow();
    }

    public void InventoryProc()
    {
        if (!TFGUI.SomethingHappenedInTheInventory())
        {
            return;
        }

        if (TFGUI.ConsumeInventoryRegionHovered())
        {
            DisplayInventory(HeldItems.GetTheInventory());
            TFGUI.PopInventory(theInventory);
        }

        if (TFGUI.InventoryClicked())
        {
            TFGUI.justPickedInventory = true;
            // Arguments are evaluated left to right, so the button is read before the click is
            // consumed.
            Pick(TFGUI.InventoryClickedButton(), TFGUI.ConsumeInventoryClick());
        }
    }

    /// <summary>
    /// An empty name, or an item without a script, gives null, which the callers treat as nothing
    /// to do.
    /// </summary>
    private GeneralInventoryScript? ScriptOf(string item) =>
        item.Length > 0 ? HeldItems.GetObjectInInventory(item)?.Get<GeneralInventoryScript>() : null;

    private void Pick(MouseButton button, string item)
    {
        if (button is not (MouseButton.Left or MouseButton.Right))
        {
            return;
        }

        var active = persist.GetActiveInventory();
        var examining = button == MouseButton.Right || BackgroundEventsClass.ControlPressed;
        // With a key active, a left click on a lamp calls the lamp's script with the key; a left
        // click on the key itself, or a right click on either, only puts the key away.
        if (active.Length > 0 && (examining || active == item))
        {
            theCalls.ResetActiveItemInInventory();
        }
        else if (active.Length > 0)
        {
            ScriptOf(item)?.InteractInventory(active);
        }
        else if (examining)
        {
            ScriptOf(item)?.Examine();
        }
        else if (ScriptOf(item) is { } script)
        {
            TakeInHand(item, script);
        }
    }

    private void TakeInHand(string item, GeneralInventoryScript script)
    {
        theCalls.SetInventoryAndIcon(item);
        script.Interact();
        if (PersistentScript.TouchPlatform || PersistentScript.GamePadCurrentlyActive)
        {
            TFGUIPullTabPanel.ClearLockStatic();
            TFConsoleInputModule.ReenableSelection();
        }
    }
}
