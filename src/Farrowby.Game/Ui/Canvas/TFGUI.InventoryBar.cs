/*
 * Fills the inventory bar on request and keeps hover, leave and pick signals until they are
 * consumed. A rebuild is first primed by a flag, and PopInventory then swaps the entries when it
 * is next handed the pictures. Each refill starts a short grace period in which leaving the bar is
 * ignored. ShowHoveredItemName turns the hovered item's key into a display name and looks it up
 * again only when the key changes.
 */
namespace Farrowby.Game.Ui;

/// <summary>The row of carried items: filling it, naming the hovered item and holding a pick for the presenter.</summary>
public sealed partial class TFGUI
{
    private const float HoverGraceAfterRebuild = 0.5f;

    private bool bInventoryPrimedForRebuild;
    private bool bInventoryHovered;
    private bool bInventoryUnhovered;
    private bool itemJustPicked;
    /// <summary>
    /// Holds the end of the grace period, not the moment of filling: a bar filled at 10.0 stores
    /// 10.5.
    /// </summary>
    private float TimeLastInventoryPopped;
    private string lastMouseOver = "";
    private string mouseOverTranslated = "";

    /// <summary>The list of items inside the drawer.</summary>
    public TFGUIGenericUIList? InventoryChoices { get; set; }

    /// <summary>Set while a picked item's verb runs, so that Tansy's remark does not shut the drawer.</summary>
    public static bool justPickedInventory
    {
        get => me?.itemJustPicked ?? false;
        set => me?.itemJustPicked = value;
    }

    /// <summary>
    /// Both the list's own grace period and the one after a refill must be over; without a list the
    /// answer is false.
    /// </summary>
    private bool MayLeaveBar => InventoryChoices is { OutOfGracePeriod: true } && TimeLastInventoryPopped < Clock.Time;

    public static TFGUIGenericUIList? GetInventoryList() => me?.InventoryChoices;

    public static void PrepInventoryForRebuild() => me?.bInventoryPrimedForRebuild = true;

    public static void RebuildInventoryNow()
    {
        // Empties the bar at once, whereas RebuildInventory alone leaves the old entries up until
        // PopInventory replaces them.
        GetInventoryList()?.Clear();
        me?.RebuildInventory();
    }

    /// <summary>
    /// Asks the presenter for the item pictures, which it hands to <see cref="PopInventory"/> in its next frame.
    /// </summary>
    public void RebuildInventory()
    {
        InventoryChoices?.ClearHover();
        bInventoryPrimedForRebuild = true;
        // Raising the hover flag makes SomethingHappenedInTheInventory true, although the pointer
        // may be elsewhere.
        bInventoryHovered = true;
        if (World.Level == Level.Mailroom)
        {
            PurgeOverlayLimboInv();
        }
    }

    public static void PopInventory(IReadOnlyDictionary<string, Picture> items)
    {
        // An empty set of items returns before the flag is lowered, so the request stays pending
        // and the bar is left as it was.
        if (me is not { bInventoryPrimedForRebuild: true, InventoryChoices: { } bar } gui || items.Count == 0)
        {
            return;
        }

        bar.Clear();
        gui.TimeLastInventoryPopped = gui.Clock.Time + HoverGraceAfterRebuild;
        // Drops a leave signal raised before the refill, which would otherwise outlast the new
        // grace period.
        gui.bInventoryUnhovered = false;
        ClearPicker();
        foreach (var (place, item) in items.Index())
        {
            bar.Add(item.Key, place, item.Value, inventory: true);
        }

        gui.bInventoryPrimedForRebuild = false;
    }

    /// <summary>
    /// Only looks, leaving both signals to be consumed; a pointer that has left the bar does not
    /// count here.
    /// </summary>
    public static bool SomethingHappenedInTheInventory() => me is { bInventoryHovered: true } || InventoryClicked();

    public static bool ConsumeInventoryRegionHovered() => me is { } gui && Consume(ref gui.bInventoryHovered);

    public static bool ConsumeInventoryRegionUnhovered() => me is { } gui && Consume(ref gui.bInventoryUnhovered);

    public static bool InventoryClicked() => GetInventoryList()?.PickHappened ?? false;

    public static MouseButton InventoryClickedButton() => GetInventoryList()?.LastPickButton ?? MouseButton.Left;

    public static string ConsumeInventoryClick() => GetInventoryList()?.ConsumeLastPickString() ?? "";

    public static string GetNameOfLastActiveInventoryItem() => GetInventoryList()?.GetLastSelectedElementHoverstring() ?? "";

    public void InventoryRegionHover() => bInventoryHovered = true;

    public void InventoryRegionSoftHover() => InventoryRegionHover();

    public void UnhoveredInventoryArea()
    {
        if (MayLeaveBar)
        {
            InventoryChoices?.ClearHover();
            bInventoryUnhovered = true;
        }
    }

    /// <summary>
    /// Unlike UnhoveredInventoryArea this keeps the list's hover, and the |= preserves a signal
    /// already waiting when leaving is not allowed.
    /// </summary>
    public void InventoryTouchToClose() => bInventoryUnhovered |= MayLeaveBar;

    private void ShowHoveredItemName()
    {
        if (InventoryChoices is null || InventoryText is null)
        {
            return;
        }

        // RenameLabels empties lastMouseOver, which forces a fresh lookup here for a hovered item
        // after a change of language.
        if (InventoryChoices.lastHovered != lastMouseOver)
        {
            lastMouseOver = InventoryChoices.lastHovered;
            mouseOverTranslated = DisplayNameOf(lastMouseOver);
        }

        // A finger leaves no hover behind, so on touch the name belongs to the marker.
        var pointsAtNothing = bUsePickerFrame
            && inventoryPicker is not { Active: true }
            && !PersistentScript.GamePadCurrentlyActive;
        InventoryText.Text = pointsAtNothing ? "" : mouseOverTranslated;
    }

    /// <summary>
    /// Falls back to the item's key when there is no inventory, no such item, no script on it or an
    /// empty translation.
    /// </summary>
    private string DisplayNameOf(string item)
    {
        var script = Inventory.lastInventory?.GetTheInventory().GetValueOrDefault(item)?.Get<GeneralInventoryScript>();
        return script?.GetLocalizedName(languageChanged) is { Length: > 0 } name ? name : item;
    }
}
