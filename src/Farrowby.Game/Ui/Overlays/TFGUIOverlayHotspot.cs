namespace Farrowby.Game.Ui;

/// <summary>Something in a close-up that can be used and examined like a hotspot in a room.</summary>
public sealed partial class TFGUIOverlayHotspot : Component, IClickable, IHoverable
{
    private const float LockOut = 1.5f;
    private const float LabelFadeTime = 0.2f;

    private static readonly Vector3 PickerScale = new(0.7f, 0.7f, 1f);
    private static readonly RunLocal<SceneObject?> lastPicker = new();

    private float timeSinceClicked;

    /// <summary>The hotspot's name, faded in under the pointer; the touch marker appears on it.</summary>
    public Label? HoverText { get; set; }

    public bool TerminateOverlayOnActivate { get; set; }

    /// <summary>The overlay that follows on use; it needs <see cref="TerminateOverlayOnActivate"/> to make room.</summary>
    public Template? QueueOverlayPrefabOnActivate { get; set; }

    public string RemoveInventoryItem { get; set; } = "";

    public string AddInventoryItem { get; set; } = "";

    public string OnlyAvailableIfFlagSet { get; set; } = "";

    public Binding? onUse { get; set; }

    public Binding? onInspect { get; set; }

    /// <summary>A tap uses the hotspot at once, without the marker.</summary>
    public bool noPicker { get; set; }

    /// <summary>The name appears only in the canvas's hotspot text; the label itself stays unseen.</summary>
    public bool onlySmallOverlay { get; set; }

    /// <summary>A tap brings up the exit marker.</summary>
    public bool isExit { get; set; }

    /// <summary>Draws the hotspot over its siblings.</summary>
    public bool floatOnTop { get; set; }

    /// <summary>Takes the selection when its flag lets it in.</summary>
    public bool AutomaticallySelect { get; set; }

    /// <summary>Hidden when its flag lets the hotspot in.</summary>
    public List<SceneObject> DeactivateObjectsOnActivate { get; set; } = [];

    public bool AppearsAsHint { get; set; } = true;

    /// <summary>The middle of the hotspot on the screen.</summary>
    public Vector3 Centre => Get<WidgetRect>() is { } rect ? new Vector3(rect.ScreenArea.Centre, 0f) : Owner.Position;

    public static void DestroyPicker()
    {
        lastPicker.Value.IfAlive()?.Destroy();
        lastPicker.Value = null;
    }

    public void HandClicked() => DoPickClick(MouseButton.Left);

    public void SpyClicked() => DoPickClick(MouseButton.Right);

    public void DoPickClick(MouseButton button)
    {
        if (BackgroundEventsClass.BlockTouchEventsForScript)
        {
            return;
        }

        if (BackgroundEventsClass.IsAnyBubbleActive())
        {
            TFGUI.ClickBubble();
            return;
        }

        if (timeSinceClicked > 0f)
        {
            return;
        }

        timeSinceClicked = LockOut;
        DestroyPicker();
        if (button == MouseButton.Right || (button == MouseButton.Left && World.Input.Keys.ControlHeld))
        {
            onInspect?.Invoke(Owner);
        }
        else if (button == MouseButton.Left)
        {
            Use();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (noPicker || !TFGUI.bUsePickerFrame)
        {
            DoPickClick(pointer.Button);
        }
        else
        {
            ShowPicker(pointer.Position);
        }
    }

    public void OnPointerEnter(PointerEvent pointer) => ShowHoverText(true);

    public void OnPointerExit(PointerEvent pointer) => ShowHoverText(false);

    public void ShowHoverText(bool show)
    {
        if (HoverText is not { Text.Length: > 0 })
        {
            return;
        }

        if (!onlySmallOverlay)
        {
            HoverText.FadeTo(show ? 1f : 0f, LabelFadeTime);
        }

        TFGUI.SetMouseOverStringHotspot(show ? HoverText.Text : "");
    }

    protected override void OnStart()
    {
        HoverText?.FadeTo(0f, 0f);
        if (OnlyAvailableIfFlagSet.Length > 0)
        {
            ApplyFlagGate();
        }

        if (floatOnTop)
        {
            Owner.MakeLast();
        }

        DropForeignSelector();
    }

    protected override void OnFrame()
    {
        timeSinceClicked = MathF.Max(timeSinceClicked - Clock.RealDelta, 0f);
        FollowGamePad();
    }

    private void ApplyFlagGate()
    {
        if (FunctionCalls.lastFunctionCalls?.GetFlag(OnlyAvailableIfFlagSet) != true)
        {
            Owner.Hide();
            return;
        }

        if (AutomaticallySelect)
        {
            World.Widgets.Selected = Owner;
        }

        DeactivateObjectsOnActivate.ForEach(part => part.Hide());
    }

    private void Use()
    {
        if (QueueOverlayPrefabOnActivate is not null)
        {
            TFGUI.QueueOverlay(QueueOverlayPrefabOnActivate);
        }

        if (RemoveInventoryItem.Length > 0)
        {
            Inventory.StaticRemoveObjectByName(RemoveInventoryItem);
        }

        if (AddInventoryItem.Length > 0)
        {
            Inventory.StaticAddObjectByName(AddInventoryItem, withAnim: true);
        }

        // Without this the bar would keep the old item, and the next room would restore it.
        if (RemoveInventoryItem.Length > 0 || AddInventoryItem.Length > 0)
        {
            FunctionCalls.lastFunctionCalls?.RefreshInventorySaveAndDisplay();
        }

        if (TerminateOverlayOnActivate)
        {
            TFGUI.ClearOverlay();
        }

        onUse?.Invoke(Owner);
    }

    private void ShowPicker(Vector2 finger)
    {
        DestroyPicker();
        if ((isExit ? TFGUI.CloneExitPicker() : TFGUI.ClonePicker()) is not { } picker)
        {
            return;
        }

        lastPicker.Value = picker;
        var holder = HoverText?.Owner ?? Owner;
        picker.SetParent(holder, keepPlace: false);
        picker.Position = HoverText is null ? new Vector3(finger, 0f) : holder.Position;
        picker.LocalScale = PickerScale;
        holder.MakeLast();
        picker.Show();
        TFGUI.OverLayPickerHijack(this);
    }
}
