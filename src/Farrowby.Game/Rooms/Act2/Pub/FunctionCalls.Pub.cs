using Farrowby.Game.Rooms.Act2.Pub;

namespace Farrowby.Game.Interaction;

// Scene actions of the pub: what changes hands with Nethers and with Lowman.
public sealed partial class FunctionCalls
{
    public void ExchangeCandles()
    {
        var spot = new Vector3(-5.554548f, -3.532072f, Depth.Heroine);
        QueueGeneralGive(
            ProtagonistName, PubObjects.Nethers, Reach, Reach, 0.25f, spot, spot, 0.75f, "LeftDownward", "LeftDownward");
    }

    public void LowmanGive()
    {
        QueueBlockTouchEvent();
        QueueShowToLowman();
        QueueUnblockTouchEvent();
    }

    /// <summary>Tansy leans in to hold something under Lowman's nose, and steps back.</summary>
    public void QueueShowToLowman()
    {
        MoveTansyToPosition(new Vector3(5.2f, -5.45f, 21));
        QueueAnimationForProtagonist("RightDownward");
        QueueWait(0.1f);
        QueueAnimationForProtagonist("LongInteract");
        QueueWait(1.5f);
        QueueAnimationForProtagonist("LongInteractEnd");
        QueueWait(0.3f);
        QueueDoStepBackwardsToPositionWithSize(new Vector3(4.16f, -5.44f, 21), 1.09f, 0.2f);
        QueueWait(0.1f);
    }
}
