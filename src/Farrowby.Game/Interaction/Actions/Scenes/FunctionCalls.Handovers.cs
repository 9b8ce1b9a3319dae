/*
 * Queues the gestures with which characters pass things to each other. Most scenes describe giver,
 * receiver, gestures, places and directions to QueueGeneralGive. Where Tansy receives something, a
 * separate step then puts it in the inventory, so the item arrives after the handover. The scene
 * with Lowman is built from single steps instead and blocks touch around them.
 */
namespace Farrowby.Game.Interaction;

// The story's moments at which something changes hands.
public sealed partial class FunctionCalls
{
    private const string Reach = InteractString;

    public void ExchangeCandles()
    {
        // One spot serves for both position arguments here, whereas GiveWordList passes two
        // different ones.
        var spot = new Vector3(-5.554548f, -3.532072f, Depth.Heroine);
        QueueGeneralGive(
            ProtagonistName, Nethers, Reach, Reach, 0.25f, spot, spot, 0.75f, "LeftDownward", "LeftDownward");
    }

    public void GiveWordList()
    {
        var near = new Vector3(-5.49f, -4.62f, Depth.Heroine);
        var back = new Vector3(-3.977508f, -4.569199f, Depth.Heroine);
        QueueGeneralGive(
            "Periwig", ProtagonistName, Reach, Reach, 0.95f, near, back, 0.85f, "LeftUpward", "LeftUpward");
        // Collects without the check for a held item that the pick-up methods make.
        QueueCollectToInventory(ItemNames.WordList);
    }

    public void GiveChartToTansy()
    {
        var spot = new Vector3(7.9f, -3.88f, Depth.Heroine);
        QueueGeneralGive(
            "Confusion", ProtagonistName, Reach, Reach, 0.45f, spot, spot, 0.85f, "LeftDownward", "LeftDownward");
        QueueCollectToInventory(ItemNames.AstrologyChart);
        // Queued last, so the flag is set after the chart has been collected.
        QueueSetFlag(Flags.TansyHasChart);
    }

    public void GiveWill()
    {
        const string hook = "Hook";
        var near = new Vector3(14.86744f, -4.427454f, 21.5f);
        var back = new Vector3(14.15873f, -5.04956f, 21.5f);
        // Puts Hook into his idle pose before the handover begins.
        QueuePose(hook, IdleString, 0.5f);
        QueueGeneralGive(
            hook, ProtagonistName, "SecondModifiedInteract", Reach, 1.15f, near, back, 0.697f, "RightUpward", "RightUpward");
        QueueCollectToInventory(ItemNames.Will);
    }

    public void FatGive()
    {
        QueueWait(0.2f);
        QueuePose("Fat", "DisplaySpecialItem", 1);
        QueueDoSoundEffect("anders_eat_2");
        // Keeps the pose and the sound going before Tansy turns.
        QueueWait(0.8f);
        QueueAnimationForProtagonist("RightDownward");
    }

    public void LowmanGive()
    {
        // Blocking is itself a queued step, so touch stays open until the queue reaches it, and
        // the matching release must come last.
        QueueBlockTouchEvent();
        QueueShowToLowman();
        QueueUnblockTouchEvent();
    }

    /// <summary>Tansy leans in to hold something under Lowman's nose, and steps back.</summary>
    public void QueueShowToLowman()
    {
        // Touch is not blocked in here; a caller that needs it must wrap the call as LowmanGive
        // does.
        MoveTansyToPosition(new Vector3(5.2f, -5.45f, 21));
        QueueAnimationForProtagonist("RightDownward");
        QueueWait(0.1f);
        QueueAnimationForProtagonist("LongInteract");
        // Holds the leaning pose for 1.5 seconds, until LongInteractEnd brings her back up.
        QueueWait(1.5f);
        QueueAnimationForProtagonist("LongInteractEnd");
        QueueWait(0.3f);
        // Comes after the wait for the end of the gesture, so she does not step back while still
        // leaning in.
        QueueDoStepBackwardsToPositionWithSize(new Vector3(4.16f, -5.44f, 21), 1.09f, 0.2f);
        QueueWait(0.1f);
    }
}
