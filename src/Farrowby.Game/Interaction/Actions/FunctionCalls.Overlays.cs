/*
 * Hands requests for overlays, tutorial notes and the end of a film to the classes that carry them
 * out. ShowOverlay and DisplayTutorialNote act directly, and their queued partners store the name
 * or text in an AnimationStep.
 */
namespace Farrowby.Game.Interaction;

// Overlays, tutorial popups and films.
public sealed partial class FunctionCalls
{
    public void ShowOverlay(string overlayName) => TFGUI.LoadAndShowOverlayFromResources(overlayName);

    public void QueueShowOverlay(string overlayName) => Enqueue(new AnimationStep { overlayName = overlayName });

    public void CloseOverlays() => TFGUI.ClearOverlay(flush: false);

    /// <summary>
    /// Does nothing when the room has no script.
    /// </summary>
    public void AfterMovie() => FindBackgroundClassInteractive()?.AfterMovie();

    public void DisplayTutorialNote(string theNote) => TutorialManager.ShowTutorial(theNote);

    public void QueueSetTutorialNote(string theNote) => Enqueue(new AnimationStep { textForTutorialNote = theNote });

    public void AdviceIn(string whatAdvice)
    {
        // Text of two characters or fewer after trimming shows no note, so blanks and "no" are
        // ignored while "yes" appears.
        if (whatAdvice.Trim() is { Length: > 2 } note)
        {
            theGui.DisplayTutorialNote(note);
        }
    }

    public void HideTutorial(string tutName) => theBgEvents.DeactivateTutorial(tutName);

    public void DovazuveAdvice() => DisplayTutorialNote("Dovazuve");
}
