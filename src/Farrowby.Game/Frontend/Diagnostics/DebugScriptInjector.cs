/*
 * Works in one of two ways, chosen by GUITestMode. When it is off, OnStart makes the object
 * outlast level changes and can jump to a chosen scene by way of Level.Start. When it is on,
 * OnStart skips that, and the next frame opens the overlay and clears the mode, so it opens once.
 */
namespace Farrowby.Game.Frontend;

/// <summary>Placed in a scene during development, to start from it or to try out an overlay.</summary>
public sealed class DebugScriptInjector : Component
{
    private const int NoScene = -1;

    public int initialSceneIndex { get; set; } = NoScene;
    public bool initialSetup { get; set; }
    public bool GUITestMode { get; set; }
    public SceneObject? GUITestSpeakTarget { get; set; }
    public Template? OverlayTestTarget { get; set; }
    public SceneObject? Immortalise { get; set; }
    public SceneObject? DisableThis { get; set; }

    protected override void OnStart()
    {
        DisableThis?.Active = false;
        if (initialSetup || GUITestMode)
        {
            return;
        }

        initialSetup = true;
        Owner.KeepAcrossLevels();
        Immortalise?.KeepAcrossLevels();
        if (initialSceneIndex >= 0)
        {
            // Stored before the load, so that the index is in place by the time Level.Start runs.
            TFPlayerPrefs.SetInt(StateKeys.LevelToLoad, initialSceneIndex);
            initialSceneIndex = NoScene;
            PersistentScript.LoadTheLevel(Level.Start);
        }
    }

    protected override void OnFrame()
    {
        if (!GUITestMode)
        {
            return;
        }

        if (OverlayTestTarget is { } overlay)
        {
            TFGUI.InstantiateOverlay(overlay);
        }

        (GUITestMode, GUITestSpeakTarget, OverlayTestTarget) = (false, null, null);
    }
}
