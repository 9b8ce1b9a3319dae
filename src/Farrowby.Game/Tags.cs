/*
 * Holds the texts by which code looks up scene objects, as InvokeLoader does through FindTagged.
 * Each must match the tag that the scenes carry, so changing one here alone breaks the lookup. The
 * endings are not uniform: some texts lack the closing "Tag".
 */
namespace Farrowby.Game;

/// <summary>The tags by which scenes tell the game what kind of thing an object is.</summary>
public static class Tags
{
    /// <summary>
    /// InvokeLoader runs the LoadingSceneScript of the object with this tag, and does nothing if
    /// either is absent.
    /// </summary>
    public const string Background = "BackgroundTag";
    public const string CameraContainer = "CameraContainer";
    public const string Controller = "ControllerTag";
    public const string DontShowPicker = "DontShowPicker";
    public const string Draggable = "DraggableTag";
    public const string Exit = "ExitTag";
    public const string GamePadOverlay = "GamePadOverlay";
    public const string Hide = "HideTag";
    public const string InteractiveObject = "InteractiveObjectTag";
    /// <summary>
    /// A combined tag is a text of its own, equal to neither of its parts.
    /// </summary>
    public const string InteractiveObjectAndWalkbehind = "InteractiveObjectAndWalkbehindTag";
    public const string InteractiveObjectNonBlock = "InteractiveObjectNonBlockTag";
    public const string Light = "LightTag";
    public const string MinigameBackground = "MinigameBackground";
    public const string MovieScreen = "MovieScreenTag";
    public const string Npc = "NPCTag";
    /// <summary>
    /// Spelled with a small "and", unlike the other combined tags.
    /// </summary>
    public const string NpcAndWalkbehind = "NPCandWalkbehindTag";
    public const string Overlay = "OverlayTag";
    public const string OverTitle = "OverTitleTag";
    public const string Persistent = "PersistentTag";
    public const string PolygonWalkway = "PolygonWalkwayTag";
    public const string Region = "RegionTag";
    public const string RegionAndExit = "RegionAndExitTag";
    public const string Tansy = "TansyTag";
    public const string Tappable = "TappableTag";
    public const string Walkbehind = "WalkbehindTag";
    public const string WalkbehindAndExit = "WalkbehindAndExitTag";
    public const string Walkway = "WalkwayTag";
}
