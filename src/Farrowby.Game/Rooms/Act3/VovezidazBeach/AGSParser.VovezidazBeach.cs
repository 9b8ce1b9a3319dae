/*
 * Queues two gestures for Ptarmigan, towards the geyser and the volcano, and hands the biscuit
 * song on. A gesture blocks touch at once and queues the unblocking last, so presses stay off
 * until its poses and waits have run.
 */
using Farrowby.Game.Rooms.Act3.VovezidazBeach;

namespace Farrowby.Game.Dialogue;

// Story commands of the beach of Vovezidaz.
public sealed partial class AGSParser
{
    public void PointGeyser()
    {
        theCalls.BlockTouchEvents();
        QueuePtarmigan(AnimState.ModifiedInteract);
        theCalls.QueueWait(0.6f);
        theCalls.QueueAnimationForProtagonist(nameof(AnimDirection.Right));
        QueuePtarmigan(AnimState.Idle);
        theCalls.QueueWait(1);
        theCalls.QueueAnimationForProtagonist(nameof(AnimDirection.RightUpward));
        theCalls.QueueUnblockTouchEvent();
    }

    public void PointVolcano()
    {
        theCalls.BlockTouchEvents();
        theCalls.QueueIdleAnimation();
        QueuePtarmigan(AnimState.SecondModifiedInteract);
        theCalls.QueueWait(0.6f);
        QueuePtarmigan(AnimState.Idle);
        theCalls.QueueWait(1);
        theCalls.QueueUnblockTouchEvent();
    }

    public void DoBiscuitSong() => theCalls.DoBiscuitSong();

    /// <summary>
    /// The enum member's name is the animation's name, so renaming a member of AnimState changes
    /// the clip asked for.
    /// </summary>
    private void QueuePtarmigan(AnimState state) =>
        theCalls.QueueAnimationWithNameForObjectName(state.ToString(), Shore.Ptarmigan);
}
