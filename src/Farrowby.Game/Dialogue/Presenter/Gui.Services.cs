/*
 * Passes requests from scripts and from the canvas's buttons on to the help, tutorial, video and
 * label services, and keeps a vignette on the camera. AnswerButtons runs from the frame loop,
 * except during a wait or in the loading scene, and turns the click flags of TFGUI into a hint,
 * help or the map. Help goes through HelpOverlayManager, which first ends any speech or choice.
 * The vignette is looked up by name on each call, so no reference to it is held here.
 */
namespace Farrowby.Game.Dialogue;

// The canvas's buttons, help, tutorial notes, the hotspot label, films and the vignette.
public sealed partial class Gui
{
    private const string DesktopVignette = "VignetteSprite";
    private const string MobileVignette = "VignetteSpriteMobile";

    /// <summary>
    /// Stops new labels only; one already set is left for DisableMouseOver to clear.
    /// </summary>
    private bool deactivateMouseovers;

    public void ShowGamePadHelp() => HelpOverlayManager.ShowHelp("GamePadHelp");

    public void ShowGamePadHelpSwitch() => HelpOverlayManager.ShowHelp("GamePadHelpSwitch");

    public void ShowGamePadHelpXBox() => HelpOverlayManager.ShowHelp("GamePadHelpXBox");

    public void ShowGamePadHelpTVOS() => HelpOverlayManager.ShowHelp("GamePadHelpTVOS");

    public void DisplayTutorialNote(string noteToDisplay) => TutorialManager.ShowTutorial(noteToDisplay);

    public void DisplayMouseOver(string text)
    {
        if (PersistentScript.GamePadPlatform && !deactivateMouseovers)
        {
            TFGUI.SetMouseOverString(text);
        }
    }

    public void DisableMouseOver() => TFGUI.SetEmptyMouseOverString();

    public void DeactivateMouseovers() => deactivateMouseovers = true;

    public void ActivateMouseovers() => deactivateMouseovers = false;

    public void ShowVideo(string videoName)
    {
        theCalls.FindBackgroundClassInteractive()?.MovieActive = true;
        PersistentObject.Get<MyVideoPlayer>().PlayMovie(videoName);
    }

    /// <summary>Gets a movie ready to start at once, for a scene that is bound to play it a few seconds on.</summary>
    public void PrepareVideo(string videoName) => MovieFile.For(videoName)?.Prepare();

    public void ActivateSpriteVignette()
    {
        // An existing vignette is switched on again, so that a second one is not stacked on the
        // camera.
        if (FindVignette() is { } existing)
        {
            existing.Active = true;
        }
        else if (Camera.Main is { } camera
            && World.Load<Template>(PersistentScript.MobilePlatform ? MobileVignette : DesktopVignette) is { } template)
        {
            var vignette = World.Spawn(template);
            vignette.Position = camera.Owner.Position.WithZ(Depth.Background);
            // Parenting comes after placing and keeps the place, so the vignette goes with the
            // camera but starts at background depth.
            vignette.SetParent(camera.Owner, keepPlace: true);
        }
    }

    public void DeactivateSpriteVignette() => FindVignette()?.Active = false;

    /// <summary>
    /// The desktop name is tried on every platform, the mobile one only on mobile.
    /// </summary>
    private SceneObject? FindVignette() =>
        theCalls.ProbeObject(DesktopVignette) ?? (PersistentScript.MobilePlatform ? theCalls.ProbeObject(MobileVignette) : null);

    private void AnswerButtons()
    {
        if (!TFGUI.CheckButtons())
        {
            return;
        }

        // The flags are tested separately, so one frame can answer several clicks.
        if (TFGUI.consumeHintClick)
        {
            HintHighlight();
        }

        if (TFGUI.consumeGamePadHelp)
        {
            ShowGamePadHelp();
        }

        if (TFGUI.consumeMapClick)
        {
            theCalls.ShowOverlay(Overlays.Map);
        }
    }
}
