/*
 * Queues the gestures, sounds and rewards of two scenes in the dining room.
 */
namespace Farrowby.Game.Interaction;

// Scene actions of Chinatown: what Confusion and Fat hand over.
public sealed partial class FunctionCalls
{
    public void GiveChartToTansy()
    {
        // Has the same x and y as ChinaTownFatScript.MidRoom, so the two should move together.
        var spot = new Vector3(7.9f, -3.88f, Depth.Heroine);
        QueueGeneralGive(
            "Confusion", ProtagonistName, Reach, Reach, 0.45f, spot, spot, Rooms.Act2.Chinatown.ChinaTownBG.DiningRoomSize, "LeftDownward", "LeftDownward");
        QueueCollectToInventory(ItemNames.AstrologyChart);
        QueueSetFlag(Flags.TansyHasChart);
    }

    /// <summary>
    /// Adds nothing to the inventory; the gong itself is handed over by
    /// ChinaTownFatScript.HandOverGong.
    /// </summary>
    public void FatGive()
    {
        QueueWait(0.2f);
        QueuePose("Fat", "DisplaySpecialItem", 1);
        QueueDoSoundEffect("anders_eat_2");
        QueueWait(0.8f);
        QueueAnimationForProtagonist("RightDownward");
    }
}
