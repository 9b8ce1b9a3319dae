/*
 * Changes Tansy's animation and sends her on short walks. TansyNavy and TansyNavyOut share
 * ChangeBehindWipe and belong together, since only the second queues the unblocking of touch input
 * at its end.
 */
namespace Farrowby.Game.Dialogue;

// Business of Tansy's own, tied to no room.
public sealed partial class AGSParser
{
    /// <summary>A change of bearing behind a wipe. Input stays blocked until <see cref="TansyNavyOut"/>.</summary>
    public void TansyNavy()
    {
        theCalls.BlockTouchEvents();
        theCalls.QueueAnimationForProtagonist(nameof(AnimDirection.RightDownward));
        theCalls.QueueAnimationForProtagonist(nameof(AnimState.Idle));
        ChangeBehindWipe(AnimState.SecondModifiedTalk, 0.1f);
    }

    public void TansyNavyOut()
    {
        theCalls.BlockTouchEvents();
        ChangeBehindWipe(AnimState.Alt1, 0.5f);
        theCalls.QueueUnblockTouchEvent();
    }

    public void TansyNavySad()
    {
        // The block waits its turn in the queue, while the animation call is made at once.
        theCalls.QueueBlockTouchEvent();
        theCalls.DoAnimationForObject(nameof(AnimState.Interact), Speakers.Tansy);
    }

    public void WalkAway()
    {
        theCalls.MoveTansyToPosition(new Vector3(4.2f, -7.25f, 21.9f));
        theCalls.QueueAnimationForProtagonist(nameof(AnimDirection.RightDownward));
    }

    public void TansyStepForward() => theCalls.MoveTansyToPosition(new Vector3(7.29f, -5.12f, WalkDepth));

    /// <summary>
    /// The new state is queued between wipe-out and wipe-in, so the switch is hidden. The waits add
    /// up to 2 plus the pause: 2.1 for TansyNavy, 2.5 for TansyNavyOut.
    /// </summary>
    private void ChangeBehindWipe(AnimState state, float pause)
    {
        theCalls.QueueClockWipeOut(1);
        theCalls.QueueWait(1);
        theCalls.QueueAnimationForProtagonist(state.ToString());
        theCalls.QueueWait(pause);
        theCalls.QueueBlockTouchEvent();
        theCalls.QueueClockWipeIn(1);
        theCalls.QueueWait(1);
    }
}
