namespace Farrowby.Game.Ui;

/// <summary>The parts that the tutorial popups and the meanwhile card have in common.</summary>
internal static class Popups
{
    public const float FadeTime = 0.5f;

    public static Image? BackdropOf(SceneObject popup) => (Part(popup, "BgTrans") ?? Part(popup, "Bg"))?.Get<Image>();

    /// <summary>Looks inside the popup's own overlay, since a parked or closing one has parts of the same names.</summary>
    public static SceneObject? Part(SceneObject popup, string name) => RootOf(popup).Descendant(name);

    public static SceneObject RootOf(SceneObject part) => part.GetInParents<TFGUIOverlay>()?.Owner ?? part;
}
