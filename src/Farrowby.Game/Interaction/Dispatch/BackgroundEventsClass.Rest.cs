namespace Farrowby.Game.Interaction;

// A scene's writes to the running game are kept only once the scene is over, so that a close never stores half of one.
public sealed partial class BackgroundEventsClass
{
    /// <summary>
    /// Whether nothing of a scene is under way: a room stands ready, nothing waits in the queue, no room is being left, no movie
    /// plays, and either the player could act in the room (nothing said, no overlay open, input not blocked) or a conversation
    /// waits for the player's choice. A conversation is thus a string of scenes, one for each answer: what an answer has done is
    /// kept once the next choice is offered.
    /// </summary>
    public bool IsAtRest =>
        !PersistentScript.InLoadingScene && !PersistentScript.InStartScene
        && walkwaysReady && !alreadySwitchingLevels && !justSwitchingLevels
        && GetBackground()?.AreWalkwaysReady() == true
        && QueueIsIdle
        && (Gui.theMode == Gui.activeMode.Nothing ? !AnythingIsBlocked() : WaitsForAChoice)
        && World.FirstRunning<MoviePlayer>() is not { IsPlaying: true };

    private static bool WaitsForAChoice =>
        Gui.theMode == Gui.activeMode.Choice && IsAnyDialogueChoiceActive()
        && !BlockTouchEventsForScript && !blockForLevelChange && !IsAnyBubbleActive() && !IsAnyOverlayActive()
        && !Gui.BlockedForAGSParser() && !Gui.DotDotDotActive;

    // She has come into a room, and has not yet been at rest in it.
    private bool arrivalOpen;

    protected override void OnLateFrame()
    {
        // Asked only when there is something to keep, so a quiet frame costs one test.
        if ((TFPlayerPrefs.SceneHasWritten || arrivalOpen) && IsAtRest)
        {
            if (arrivalOpen)
            {
                theAppInfos.SetSetting(StateKeys.ArrivingFrom, 0);
                arrivalOpen = false;
            }

            TFPlayerPrefs.ComeToRest();
        }
    }
}
