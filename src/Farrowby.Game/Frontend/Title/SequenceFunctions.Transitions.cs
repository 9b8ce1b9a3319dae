/*
 * Prime stores the choice, and TriggerPrimedTransition raises a flag that the next OnFrame takes
 * up. OnFrame clears both before CarryOut acts, so a choice is carried out once. Until then a
 * later Prime call replaces the choice, and PrimeNothing withdraws it.
 */
namespace Farrowby.Game.Frontend;

// A button only primes its choice; the animation plays out and then fires it.
public sealed partial class SequenceFunctions
{
    private TransitionTarget nextTransitionTarget = TransitionTarget.None;
    private bool bFirePrimedTransition;

    /// <summary>The choices of the title menu.</summary>
    public enum TransitionTarget
    {
        NewGame,
        ContinueGame,
        LoadGame,
        Settings,
        Extras,
        Quit,
        None,
    }

    /// <summary>
    /// True from the press of the button until the choice fires. The back key relies on this to
    /// know that the prologue is running.
    /// </summary>
    public bool IsStartingNewGame => nextTransitionTarget == TransitionTarget.NewGame;

    public void PrimeNewGame() => Prime(TransitionTarget.NewGame);

    public void PrimeContinueGame() => Prime(TransitionTarget.ContinueGame);

    public void PrimeLoadGame() => Prime(TransitionTarget.LoadGame);

    public void PrimeSettings() => Prime(TransitionTarget.Settings);

    public void PrimeExtras() => Prime(TransitionTarget.Extras);

    public void PrimeQuit() => Prime(TransitionTarget.Quit);

    public void PrimeNothing() => nextTransitionTarget = TransitionTarget.None;

    public void TriggerPrimedTransition() => bFirePrimedTransition = true;

    protected override void OnFrame()
    {
        if (!bFirePrimedTransition)
        {
            return;
        }

        // The choice is copied first because PrimeNothing wipes the field before CarryOut runs.
        var target = nextTransitionTarget;
        bFirePrimedTransition = false;
        PrimeNothing();
        NewsStarScript.Find()?.Owner.Active = false;
        CarryOut(target);
    }

    private static void StartNewGame()
    {
        // A flag left over from a finished game would make the next visit of the start scene
        // withdraw the permission to continue that is granted below.
        PersistentScript.JustFinishedGame = false;
        TFPlayerPrefs.GeneralSetFlag(SettingKeys.ContinueGamePossible, true);
        // The interface hidden for the title has to be given back before the new game takes over.
        SequenceManager.TidyUpRightNow();
        TFPlayerPrefs.TriggerNewGame();
    }

    private void Prime(TransitionTarget target)
    {
        // These three leave the title, so the music fades while the animation plays out. The
        // others open an overlay above it, and the music goes on.
        if (target is TransitionTarget.NewGame or TransitionTarget.ContinueGame or TransitionTarget.Quit)
        {
            StopMusic();
        }

        NewsStarScript.Find()?.Owner.Active = false;
        nextTransitionTarget = target;
    }

    private void CarryOut(TransitionTarget target)
    {
        // None has no case, so a trigger with nothing primed changes nothing here.
        switch (target)
        {
            case TransitionTarget.NewGame:
                StartNewGame();
                break;
            case TransitionTarget.ContinueGame:
                TFPlayerPrefs.ContinueGame();
                break;
            case TransitionTarget.LoadGame:
                PersistentScript.JustFinishedGame = false;
                OpenOverTitle(Overlays.FilePanel);
                break;
            case TransitionTarget.Settings:
                OpenOverTitle(Overlays.Settings);
                break;
            case TransitionTarget.Extras:
                OpenOverTitle(Overlays.Extras);
                break;
            case TransitionTarget.Quit:
                QuitApp();
                break;
        }
    }

    private void OpenOverTitle(string overlay)
    {
        // The overlay takes the selection away, so the next CheckController call without an
        // overlay must choose a button again, even if one still seems selected.
        checkControllers = true;
        TFGUIOverlay.NextOverlayHasBackgroundColor(Colour.Black);
        // The overlay stack is told the running sequence as the place to return to, so this has to
        // happen while the title's handler is alive.
        TFGUIOverlay.OverlayStackGoesBackToSequence(SequenceManager.CurrentTarget);
        TFGUI.LoadAndShowOverlayFromResources(overlay);
    }
}
