/*
 * Clears the fallen boards in one queued scene: Tansy tidies the floor, then the desk, pockets the
 * boards and uncovers the furniture. ClearedMess and the colliders wait for their turn in the
 * queue, so the stool, logbook and desk cannot be used before the boards are collected.
 */
namespace Farrowby.Game.Rooms.Act1.Cabin;

/// <summary>The name boards that Tansy's landing shook off the wall.</summary>
public sealed class CabinMessScript : ObjectInteractive
{
    public override void Examine()
    {
        TansyLookingDirectionTowardsThisObject();
        OwnUp();
    }

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(-0.06f, -4.87f), clearPath: true);
        QBlockTouch();
        // The flag is read now but cleared in the queue, after OwnUp's lines, so this confession
        // is heard once and later runs go straight to the tidying.
        if (GetFlag(CabinFlags.GamePadBoards))
        {
            OwnUp();
            QSetFlag(CabinFlags.GamePadBoards, false);
        }

        ClearFloor();
        ClearDesk();
        QueuePlop();
        theCalls.QueueCollectToInventory(ItemNames.Boards);
        QSetFlag(CabinFlags.ClearedMess);
        QInvokeInOI(nameof(UncoverFurniture));
        QUnblockTouch();
    }

    /// <summary>
    /// Called by name from the queue; it tells the background first and then enables the collider
    /// of each thing in BehindTheMess.
    /// </summary>
    public void UncoverFurniture()
    {
        FindBackgroundObject()?.Get<CabinBG>()?.NoteMessCleared();
        foreach (var thing in CabinObjects.BehindTheMess)
        {
            EnableCollider(thing);
        }
    }

    private void OwnUp()
    {
        Say(5010);
        QAnimForProtagonist("Downward");
        QWait(0.2f);
        Say(5011);
    }

    private void ClearFloor()
    {
        QAnimForProtagonist("Right");
        QueueHalflongCrouchAnimation();
        QMakeInvisibleByName(CabinObjects.Mess);
        QMakeVisibleByName(CabinObjects.RightBoardUp);
        QBlockTouch();
        QWait(0.8f);
    }

    private void ClearDesk()
    {
        MoveTansyToPosition(OnFloor(1.641511f, -4.55731f));
        QAnimForProtagonist("Upward");
        QHalfInteractAnim();
        QMakeInvisibleByName(CabinObjects.MoreMess);
        QWait(0.3f);
        QAnimForProtagonist("Downward");
        QBlockTouch();
    }
}
