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

    public static void ResetOverlayBackgroundColour()
    {
        if (me is { Backdrop: { } backdrop } gui)
        {
            backdrop.Colour = Colour.Black.WithAlpha(gui.overlayBackgroundBaseAlpha);
        }
    }
}
