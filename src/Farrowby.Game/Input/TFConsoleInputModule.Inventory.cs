/*
 * Opens and shuts the inventory drawer and changes the active item from the pad. ToggleDrawer and
 * PutItemAway act on the drawer, and DrawerIsShowing tells the caller whether it is out.
 * SetInventoryInactive leaves a flag that DrawerIsShowing uses up once, to swallow the press that
 * closed the drawer. CycleActiveItem changes the item without opening anything.
 */
namespace Farrowby.Game.Input;

// The buttons that open the drawer and choose the active item. Inside the open drawer its pick list reads the pad itself.
public sealed partial class TFConsoleInputModule
{
    private const string DrawerName = "PullPanelBottom";

    /// <summary>The drawer has just slid shut.</summary>
    private bool inventoryIsInactive;

    /// <summary>
    /// ToggleDrawer sets justPickedInventory itself, so the drawer counts as out from the press
    /// that opens it.
    /// </summary>
    private static bool DrawerIsOut => TFGUI.justPickedInventory || TFGUI.InventoryPanelOpened();

    private TFGUIPullTabPanel? Drawer => World.Find(DrawerName)?.Get<TFGUIPullTabPanel>();

    public static void SetInventoryInactive() => me?.inventoryIsInactive = true;

    public static List<string> InventoryAsStrings() => [.. PersistentObject.Get<Inventory>().GetTheInventory().Keys];

    private void PressInventoryButtons()
    {
        // With an empty inventory the button is ignored and the quick-hide button gets its turn.
        if (GetInventoryButton() && Inventory.NoOfItemsInInventory() > 0 && Drawer is { } drawer)
        {
            buttonBlocker = BUTTONBLOCKTIME / 1.5f;
            ToggleDrawer(drawer);
        }
        else if (GetInventoryQuickHideButton())
        {
            PutItemAway();
        }
    }

    private void ToggleDrawer(TFGUIPullTabPanel drawer)
    {
        if (DrawerIsOut)
        {
            drawer.HideInventory();
            ReenableSelection();
        }
        else if (!BackgroundEventsClass.BlockedForInventory())
        {
            StopWalking();
            drawer.ShowInventory();
            TFGUI.justPickedInventory = true;
            // A flag left from an earlier closing would make DrawerIsShowing report this drawer as
            // shut.
            inventoryIsInactive = false;
            DisableSelectionImages(focusToTansy: false);
            // Cancels any pending return of the cursor while the drawer is out; the timer set next
            // applies once ReenableSelection asks for it.
            reenableSelectionImage = false;
            reenableTimer = reenableTime;
        }
    }

    private void PutItemAway()
    {
        buttonBlocker = BUTTONBLOCKTIME;
        theCalls.ResetActiveItemInInventory();
        if (DrawerIsOut)
        {
            Drawer?.HideInventory();
        }
    }

    private bool DrawerIsShowing()
    {
        if (!inventoryIsInactive)
        {
            return DrawerIsOut;
        }

        // The press that picked an item must not use it as well.
        buttonBlocker = MathF.Max(buttonBlocker, Clock.Delta);
        inventoryIsInactive = false;
        ReenableSelection();
        return false;
    }

    private void CycleActiveItem(bool forwards)
    {
        buttonBlocker = BUTTONBLOCKTIME / 2;
        var items = InventoryAsStrings();
        var active = PersistentObject.Get<PersistentScript>().GetActiveInventory();
        // With no active item, cycling continues from the one that was active last.
        var current = active.Length > 0 ? active : TFGUI.GetNameOfLastActiveInventoryItem();
        var index = items.FindIndex(item => item.Equals(current, StringComparison.OrdinalIgnoreCase));
        if (index >= 0)
        {
            // Adding Count - 1 steps back without going negative: of three items, back from 0
            // gives 2 % 3 = 2, and forwards from 2 gives 3 % 3 = 0.
            theCalls.SetInventoryAndIcon(items[(index + (forwards ? 1 : items.Count - 1)) % items.Count]);
        }
        else if (items.Count > 0 && (forwards || string.IsNullOrEmpty(current)))
        {
            theCalls.SetInventoryAndIcon(items[0]);
        }
    }
}
