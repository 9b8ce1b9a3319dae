namespace Farrowby.Game.Ui;

/// <summary>The markers that turn a tap on an item or an overlay hotspot into use or examine.</summary>
public sealed partial class TFGUI
{
    private const float PickerLift = 15f;

    private TFGUIGenericUIListElement? invpicktarget;
    private TFGUIOverlayHotspot? pickerHotspot;

    /// <summary>
    /// The two-sided marker, shown over items and copied for overlays; its halves call InvPickerHand and InvPickerSpy.
    /// </summary>
    public SceneObject? inventoryPicker { get; set; }

    /// <summary>The hidden marker that is copied for an overlay's exits; it calls InvPickerHand.</summary>
    public SceneObject? exitPicker { get; set; }

    /// <summary>
    /// The hidden ring that is copied onto the overlay hotspot with the gamepad's focus, at a quarter of its size.
    /// </summary>
    public SceneObject? gamePadSelector { get; set; }

    /// <summary>The hidden marker that is copied over each hotspot of an overlay when the player asks for a hint.</summary>
    public SceneObject? OverlayHintPrototype { get; set; }

    public static SceneObject? ClonePicker() => Copy(me?.inventoryPicker);

    public static SceneObject? CloneExitPicker() => Copy(me?.exitPicker);

    public static SceneObject? CloneGamePadSelector() => Copy(me?.gamePadSelector);

    public static void OverLayPickerHijack(TFGUIOverlayHotspot hotspot) => me?.pickerHotspot = hotspot;

    public static void FireOverlayHotspotHints() => me?.FireOverlayHotspotHintsNonStaic();

    public static void ClearPicker() => me?.inventoryPicker.Hide();

    public static void InventoryElemPicked(TFGUIGenericUIListElement entry)
    {
        me?.inventoryPicker.Show();
        me?.invpicktarget = entry;
    }

    public void FireOverlayHotspotHintsNonStaic()
    {
        if (OverlayHintPrototype is not null)
        {
            currentOverlay?.PopHints(OverlayHintPrototype);
        }
    }

    public void InvPickerHand() => ChooseVerb(MouseButton.Left);

    public void InvPickerSpy() => ChooseVerb(MouseButton.Right);

    private static SceneObject? Copy(SceneObject? part) => part?.Duplicate(part.Parent);

    private void ChooseVerb(MouseButton button)
    {
        inventoryPicker.Hide();
        if (isAnyOverlayActive() && pickerHotspot.IfAlive() is { } hotspot)
        {
            hotspot.DoPickClick(button);
            return;
        }

        invpicktarget.IfAlive()?.WasClicked(button);
        invpicktarget = null;
    }

    private void FollowPickedEntry()
    {
        if (invpicktarget.IfAlive() is { } entry && inventoryPicker is { ActiveInScene: true } picker)
        {
            picker.Position = entry.Owner.Position + Vector3.UnitY * PickerLift;
            picker.Get<Image>()?.Alpha = 1f;
        }
    }
}
