namespace Farrowby.Game.Ui;

/// <summary>What surrounds an overlay: the backdrop, the back button and the hint sign.</summary>
public sealed partial class TFGUI
{
    private float overlayBackgroundBaseAlpha;

    /// <summary>A sign that tells of hints, for overlays that ask for it.</summary>
    public SceneObject? OverlayHintImage { get; set; }

    private Image? Backdrop => ClickableOverlayRoot?.Get<Image>();

    public static void DisableOverlayBackButton() => me?.OverlayBackButton.Hide();

    public static void ShowOverlayHint() => me?.OverlayHintImage.Show();

    public static void UnshowOverlayHint() => me?.OverlayHintImage.Hide();

    public static void SetOverlayBackgroundColour(Colour colour) => me?.Backdrop?.Colour = colour.WithAlpha(1f);

    public static void SetOverlayBackgroundColourInvisible(Colour colour) => me?.Backdrop?.Colour = colour.WithAlpha(0f);

    /// <summary>The backdrop around a close-up belongs to it: a tap there is a tap on the overlay's background.</summary>
    public void OverlayBackdropClicked(PointerEvent pointer) => currentOverlay?.OnPointerClick(pointer);

    public static void ResetOverlayBackgroundColour()
    {
        if (me is { Backdrop: { } backdrop } gui)
        {
            backdrop.Colour = Colour.Black.WithAlpha(gui.overlayBackgroundBaseAlpha);
        }
    }
}
