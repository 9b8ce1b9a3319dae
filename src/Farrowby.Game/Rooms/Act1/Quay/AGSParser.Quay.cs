/*
 * Story commands for the quay, which a dialogue runs through theCalls. Most hand over a single
 * call, while CollectGannet and CheckEgg queue small scenes whose steps play in the order they are
 * added, so moving a line changes what is seen.
 */
using Farrowby.Game.Rooms.Act1.Quay;

namespace Farrowby.Game.Dialogue;

// Story commands of Dovazuve Quay.
public sealed partial class AGSParser
{
    public void CallGannet() => theCalls.CallGannet();

    public void CommodorePoint() => theCalls.CommodorePoint();

    public void ThumbsUp() => theCalls.ThumbsUp();

    public void CollectGannet()
    {
        theCalls.BlockTouchEvents();
        theCalls.QueueBlockTouchEvent();
        theCalls.MoveTansyToPosition(ObjectInteractive.OnFloor(5.973845f, -3.611325f));
        theCalls.QueueAnimationForProtagonist("RightDownward");
        theCalls.QueueWait(0.3f);
        theCalls.QueueHalflongCrouchAnimation();
        theCalls.QueueAnimationWithNameForObjectName("Alt3", QuayObjects.Gannet);
        theCalls.QueuePlop();
        theCalls.QueueBlockTouchEvent();
        theCalls.CollectToInventory(ItemNames.Gannet);
        theCalls.QueueMakeInvisibleByName(QuayObjects.Gannet);
        theCalls.QueueMakeInvisibleByName(QuayObjects.Egg);
        // RestoreGannet reads this flag to keep the egg hidden when the room starts again.
        theCalls.SetFlag(QuayFlags.CollectedGannet);
        theCalls.QueueWait(0.8f);
        theCalls.QueueUnblockTouchEvent();
    }

    public void CheckEgg()
    {
        theCalls.QueuePose(QuayObjects.Gannet, "ModifiedTalk", 0.2f);
        theCalls.QueueAnimationWithNameForObjectName("Interact", QuayObjects.Gannet);
        // The wait is twice the duration stored under this method's own name, so 1.5 gives 3.
        // Renaming the method changes the key that is looked up.
        theCalls.QueueWait(2 * theCalls.GetDurationOfAnimation(nameof(CheckEgg)));
        theCalls.QueueAnimationWithNameForObjectName("Idle", QuayObjects.Gannet);
    }

    public void DeactivateShipOverlay()
    {
        theCalls.MakeInvisible(QuayObjects.Ships);
        theCalls.MakeVisible(QuayObjects.Nethers);
    }
}
