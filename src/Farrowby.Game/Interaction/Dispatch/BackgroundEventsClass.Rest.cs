namespace Farrowby.Game.Interaction;

// A scene's writes to the running game are kept only once the scene is over, so that a close never stores half of one.
public sealed partial class BackgroundEventsClass
{
    /// <summary>
    /// Whether nothing of a scene is under way: a room stands ready, nothing waits in the queue, no room is being left, no movie
    /// plays, and the player could act in the room (nothing said, no conversation open, no overlay open, input not blocked).
    /// </summary>
    /// <remarks>
    /// A conversation is one scene with whatever began it, from its click to its end: a game continued later does not bring
    /// her back into it but lets her begin it again, so nothing of it is kept before that end. Were an answer kept once the next
    /// choice was offered, an option that goes once chosen, or a greeting that sends the speaker away afterwards, would be kept
    /// without the answers that come after it, and a dialogue that only it leads into could no longer be entered.
    /// </remarks>
    public bool IsAtRest =>
        !PersistentScript.InLoadingScene && !PersistentScript.InStartScene
        && walkwaysReady && !alreadySwitchingLevels && !justSwitchingLevels
        && GetBackground()?.AreWalkwaysReady() == true
        && QueueIsIdle
        && Gui.theMode == Gui.activeMode.Nothing && !AnythingIsBlocked()
        && World.FirstRunning<MoviePlayer>() is not { IsPlaying: true };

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
