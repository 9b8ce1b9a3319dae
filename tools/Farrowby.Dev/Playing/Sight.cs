using Farrowby.Game.Interaction.Items;

namespace Farrowby.Dev.Playing;

/// <summary>What a player can see of the running game.</summary>
public static class Sight
{
    public static BackgroundClassInteractive? Room => World.Current.FirstRunning<BackgroundClassInteractive>();

    public static SceneObject? Tansy => World.Current.FindTagged(Tags.Tansy);

    public static TFGUIOverlay? Overlay => TFGUI.CurrentOverlay is { IsRunning: true } overlay ? overlay : null;

    public static TutorialPopup? Popup => Overlay?.Owner.GetInChildren<TutorialPopup>();

    public static bool DrawerIsOpen => TFGUI.InventoryPanelOpened();

    /// <summary>The item in hand, or the empty text.</summary>
    public static string ItemInHand => PersistentScript.GetActiveInventoryStatic();

    public static IReadOnlyList<string> Items => PersistentScript.me?.GetInventoryAsList() ?? [];

    /// <summary>The items that can be taken in hand. The others open when they are picked.</summary>
    public static IEnumerable<string> HoldableItems => Items.Where(item =>
        PersistentObject.Get<Inventory>().GetTheInventory().GetValueOrDefault(item)?.Get<GeneralInventoryScript>()
            is not (ReadableItem or PackedLunchInventoryScript or BiscuitsInventoryScript));

    /// <summary>The options on offer; none outside a choice.</summary>
    public static IReadOnlyList<TFGUIGenericUIListElement> Options =>
        Gui.theMode == Gui.activeMode.Choice && TFGUI.me?.DialogChoices is { IsRunning: true } list ? list.Entries : [];

    /// <summary>The hotspots that are there to be pressed, in view or not.</summary>
    public static IEnumerable<ObjectInteractive> Hotspots => World.Current.AllRunning<ObjectInteractive>()
        .Where(hotspot => hotspot is not (BackgroundClassInteractive or ThePickerScript) && ColliderOf(hotspot.Owner) is not null);

    public static Collider? ColliderOf(SceneObject target) => target.GetAll<Collider>().Find(collider => collider.IsRunning);

    /// <summary>The middle of a thing's collider, or where it stands when it has none.</summary>
    public static Vector2 CentreOf(SceneObject thing) => (ColliderOf(thing)?.Bounds.Centre ?? thing.Position).XY();

    /// <summary>The thing of this name in the open overlay, or else in the room.</summary>
    public static SceneObject Thing(string name) =>
        (Overlay?.Owner.SelfAndDescendants().FirstOrDefault(each => each.Name == name && each.ActiveInScene) ?? World.Current.Find(name))
        ?? throw new PlayFailure($"there is no \"{name}\" in level {World.Current.Level}");

    /// <summary>A widget on top of the screen whose press calls one of these operations, whatever its name or label.</summary>
    public static SceneObject? ButtonFor(params string[] operations) => World.Current.AllRunning<Component>()
        .Where(component => PressOf(component) is { } binding && operations.Any(binding.Names))
        .Select(component => component.Owner)
        .FirstOrDefault(button => Aim.At(button) is not null);

    private static Binding? PressOf(Component component) => component switch
    {
        Button { Interactable: true } button => button.OnClick,
        EventBindings events => events.Click ?? events.Down,
        TFGUIOverlayHotspot hotspot => hotspot.onUse,
        _ => null,
    };
}
