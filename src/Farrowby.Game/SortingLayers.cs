/*
 * Names the drawing layers and puts them in order, so a new layer needs a place in BackToFront as
 * well as a constant.
 */
namespace Farrowby.Game;

/// <summary>The layers in which a room is drawn.</summary>
public static class SortingLayers
{
    public const string Default = "Default";
    public const string BehindTansy = "BehindTansy";
    public const string TansyLayer = "TansyLayer";
    public const string InFrontOfTansy = "InFrontOfTansy";

    public static IReadOnlyList<string> BackToFront { get; } = [Default, BehindTansy, TansyLayer, InFrontOfTansy];
}
