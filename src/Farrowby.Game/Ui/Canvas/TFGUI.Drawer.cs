namespace Farrowby.Game.Ui;

/// <summary>The drawer that holds the inventory bar, and the pictures of the active and the newly found item.</summary>
public sealed partial class TFGUI
{
    /// <summary>The drawer.</summary>
    public TFGUIPullTabPanel? inventoryPanel { get; set; }

    /// <summary>The object that is hidden to take the drawer and its tabs off the screen.</summary>
    public SceneObject? PullTabPanel { get; set; }

    /// <summary>Shows the active item where there is no mouse pointer to carry it.</summary>
    public Image? ItemPreview { get; set; }

    /// <summary>A hidden image that is copied to show a new item; the copy must animate and remove itself.</summary>
    public Image? ItemCollect { get; set; }

    public static void SetPullTabsActiveState(bool visible)
    {
        if (me?.PullTabPanel is not { } drawer || drawer.Active == visible)
        {
            return;
        }

        drawer.Active = visible;
        TFGUIPullTabPanel.SuppressSceneInputLocks = !visible;
        if (!visible)
        {
            TFConsoleInputModule.StaticFocusToTansy();
        }
    }

    public static void DeactivatePullTabLayer() => me?.inventoryPanel?.DisableDisabler();

    public static void ActivatePullTabLayer() => me?.inventoryPanel?.EnableDisabler();

    public static void LockInventoryPullPanel(bool locked)
    {
        if (locked)
        {
            me?.inventoryPanel?.UnlockAndSleep();
        }
        else
        {
            me?.inventoryPanel?.Wakeup();
        }
    }

    public static bool InventoryPanelOpened() => me?.inventoryPanel?.Locked ?? false;

    public void HideInventoryNow()
    {
        inventoryPanel?.ClearLock();
        ClearPicker();
    }

    public static void SetItemPreview(Picture? picture)
    {
        if (me?.ItemPreview is { } preview)
        {
            preview.Picture = picture;
            preview.Enabled = picture is not null;
        }
    }

    public static void ClearItemPreview() => SetItemPreview(null);

    public static void SetItemCollect(Picture picture)
    {
        if (me?.ItemCollect?.Owner is not { } original)
        {
            return;
        }

        var notice = original.Duplicate(original.Parent);
        notice.Get<Image>()?.Picture = picture;
        notice.Show();
    }
}
