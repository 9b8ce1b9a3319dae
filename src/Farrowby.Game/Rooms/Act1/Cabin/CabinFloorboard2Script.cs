/*
 * Puts a weight on the right end of the floorboard, either Tansy herself or the stool. Both routes
 * queue a walk and tip the board through SeeSaw. Tansy's weight comes off again when she steps
 * back, while the stool stays and sets MovedStool, after which Interact does nothing.
 */
namespace Farrowby.Game.Rooms.Act1.Cabin;

/// <summary>The right end of the loose floorboard, which wants a weight on it.</summary>
public sealed class CabinFloorboard2Script : ObjectInteractive
{
    public override void Examine() => TurnAndSay(GetFlag(CabinFlags.BoardOpenVisible) ? 3249 : 3248);

    public override void Interact()
    {
        if (GetFlag(CabinFlags.MovedStool))
        {
            return;
        }

        MoveTansyToPosition(OnFloor(2.18f, -4.41f), clearPath: true);
        QBlockTouch();
        QWait(0.1f);
        this.QTipBoard(weighted: true);
        QAnimForProtagonist("Downward");
        QWait(1);
        FaceAndSay("LeftDownward", 3247);
        QWait(1.5f);
        MoveTansyToPosition(OnFloor(1.2f, -4.4f));
        QAnimForProtagonist("Downward");
        this.QTipBoard(weighted: false);
        QUnblockTouch();
    }

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory == ItemNames.Stool)
        {
            PutStoolDown();
        }
        else
        {
            // Items other than the stool get only this line and leave the board as it was.
            Say(3260);
        }
    }

    public void SortStool() => FindBackgroundObject()?.Get<CabinBG>()?.FirstSortWalkbehinds();

    private void PutStoolDown()
    {
        MoveTansyToPosition(CabinPlaces.BesideRightBoard, clearPath: true);

        // The stool leaves her hand now, so nothing may call off the walk.
        theCalls.BlockTouchEvents();
        QBlockTouch();
        QAnimForProtagonist("RightDownward");
        QWait(0.3f);
        QueueHalflongCrouchAnimation();
        QBeamObject(CabinObjects.Stool, CabinPlaces.StoolOnBoard);
        QMakeVisibleByName(CabinObjects.Stool);
        this.QTipBoard(weighted: true);
        QSoundEffect(SeeSaw.Bump, wait: true);
        QSetFlag(CabinFlags.MovedStool);
        QInvokeInOI(nameof(SortStool));
        // Set at once, not through the queue: CabinStoolScript.OnFrame sees the stool leave her
        // hand after the reset below, and with movedStool still false it would show the stool
        // again in its old place.
        FindBackgroundObject()?.Get<CabinBG>()?.movedStool = true;
        ResetActiveItemInInventory();
        QUnblockTouch();
    }
}
