/*
 * Lets dialogue act on Rackham's workshop, through queued scenes, flags and calls to the scripts
 * of the objects there.
 */
using Farrowby.Game.Rooms.Act1.Workshop;

namespace Farrowby.Game.Dialogue;

// Story commands of Rackham's workshop.
public sealed partial class AGSParser
{
    public void RackhamGive()
    {
        theCalls.BlockTouchEvents();
        theCalls.QueuePose(WorkshopObjects.Rackham, nameof(AnimState.Idle), 0.2f);
        theCalls.QueueAddCommentary("Map");
        // Shares the exchange with the handing over of parts, but with another gesture and a
        // longer gap, 0.45 against 0.3.
        WorkshopRackhamScript.QueueExchange(AnimState.ModifiedInteract, 0.45f);
        theCalls.QueueUnblockTouchEvent();
    }

    public void EnableMap()
    {
        // Only promises the map; the workshop's background or exit adds it if the inventory still
        // lacks it.
        theCalls.SetFlag(Flags.GotMap);
        TFGUI.EnableMap();
    }

    public void RackhamTellLever() => World.Expect(ItemNames.Lever)?.Get<WorkshopLeverScript>()?.TakeTrueName();

    public void RackhamStartWork() => theCalls.ChangeAnimationOfObject(nameof(AnimState.Interact), WorkshopObjects.Rackham);

    public void RackhamTurnAway() => theCalls.DoAnimationForObject(nameof(AnimState.Interact), WorkshopObjects.Rackham);

    public void ActTwoCheck() => theCalls.ActTwoCheck();
}
