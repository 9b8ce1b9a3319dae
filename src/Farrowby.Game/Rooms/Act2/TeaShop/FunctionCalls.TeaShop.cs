/*
 * Queues the scenes in which Periwig hands over his list and Nancy walks out. Nancy can go with
 * lines, through BecomeGroupie, or without, through NancyDisappear, and both use QueueNancyLeaving
 * for the exit itself. Steps play in the order in which they are queued, so moving a call moves it
 * in the scene.
 */
namespace Farrowby.Game.Interaction;

// Scene actions of the tea shop: Periwig's word list and Nancy's leaving, reached from dialogue commands.
public sealed partial class FunctionCalls
{
    private const string Nancy = "Nancy";

    public void GiveWordList()
    {
        var near = new Vector3(-5.49f, -4.62f, Depth.Heroine);
        var back = new Vector3(-3.977508f, -4.569199f, Depth.Heroine);
        QueueGeneralGive(
            "Periwig", ProtagonistName, Reach, Reach, 0.95f, near, back, 0.85f, "LeftUpward", "LeftUpward");
        QueueCollectToInventory(ItemNames.WordList);
    }

    public void BecomeGroupie()
    {
        QueueBlockTouchEvent();
        QueuePose(Nancy, "SecondModifiedStatic", 0.4f);
        QueuePose(Nancy, "ModifiedTalk", 0.1f);
        QueuePose(Nancy, "ModifiedTalk", 0.2f);
        QueueLines(2850, 2851, 2852);
        QueueNancyLeaving(0.6f);
        // TeaShopBG reads this flag at room start and then shows the coffee machine in her place.
        QueueSetFlag(Flags.NancyGroupie);
        QueueAnimationForProtagonist("Left");
        QueueWait(1.5f);
        QueueLines(2853);
        QueueWait(1.5f);
        QueueLines(2854);
        QueueAnimationForProtagonist("Downward");
        QueueWait(1);
        QueueLines(2855);
        QueueUnblockTouchEvent();
    }

    public void NancyDisappear()
    {
        QueueNancyLeaving(0.2f);
        // Set directly and not queued, so it does not wait for the exit to play.
        SetFlag(Flags.NancyGroupie);
    }

    /// <summary>
    /// Swaps Nancy for the separate exit objects. The exitTime goes to the last pose: 0.6 from
    /// BecomeGroupie, 0.2 from NancyDisappear.
    /// </summary>
    private void QueueNancyLeaving(float exitTime)
    {
        const string behindCounter = "Nancy_exit_behind";
        QueuePose(Nancy, "SecondModifiedTalk", 1.4f);
        QueueMakeVisibleByName(behindCounter);
        QueueMakeInvisibleByName(Nancy);
        QueueAnimationWithNameForObjectName(InteractString, behindCounter);
        QueuePose("Nancy_exit_infront", InteractString, exitTime);
        QueueMakeInvisibleByName(Nancy);
    }
}
