/*
 * Steps the left floorboard through its states, which are kept in the flags MovedStool,
 * BoardOpenVisible and BoardBack. Until the stool is moved, Tansy only tries her fingernails;
 * afterwards one use opens the board and yields the pills, and the next puts it back. The flags
 * set here are queued among the animations, so the state advances as the queue plays, not at the
 * click.
 */
namespace Farrowby.Game.Rooms.Act1.Cabin;

/// <summary>The left end of the loose floorboard, over the Commodore's hiding place.</summary>
public sealed class CabinFloorboard1Script : ObjectInteractive
{
    private static Vector3 ByHidingPlace => OnFloor(0.2157716f, -4.737666f);

    public override void Examine() => TurnAndSay(GetFlag(CabinFlags.BoardOpenVisible) ? 3249 : 3248);

    public override void Interact()
    {
        // With the stool moved, (true, false, false) takes the pills, (true, true, false) puts the
        // board back and (true, true, true) only speaks. A board that is back without having been
        // opened matches no case, and nothing happens.
        switch (GetFlag(CabinFlags.MovedStool), GetFlag(CabinFlags.BoardOpenVisible), GetFlag(CabinFlags.BoardBack))
        {
            case (false, _, false):
                TryFingernails();
                break;
            case (true, false, false):
                TakePills();
                break;
            case (true, true, false):
                PutBoardBack();
                break;
            case (_, true, true):
                Say(3255);
                break;
        }
    }

    private void TryFingernails()
    {
        MoveTansyToPosition(ByHidingPlace);
        QAnimForProtagonist("LeftDownward");
        // She crouches on the first try only; later tries just walk, turn and speak.
        if (!GetFlag(CabinFlags.TriedOpeningFloorboard))
        {
            QCrouchAnim();
            QSetFlag(CabinFlags.TriedOpeningFloorboard);
        }

        QWait(0.5f);
        Say(3251);
    }

    private void TakePills()
    {
        MoveTansyToPosition(ByHidingPlace);
        QBlockTouch();
        QAnimForProtagonist("LeftDownward");
        QueueHalflongCrouchAnimation();
        QSetFlag(CabinFlags.BoardUpVisible, false);
        QMakeVisibleByName(CabinObjects.LeftBoardOpen);
        QMakeInvisibleByName(CabinObjects.LeftBoardFlat);
        QMakeInvisibleByName(CabinObjects.LeftBoardLifted);
        QSoundEffect(SeeSaw.Bump, wait: true);
        QWait(0.4f);
        Say(3252, 3253);
        QueueHalflongCrouchAnimation();
        QueuePlop();
        theCalls.QueueCollectAndSetFlag(ItemNames.Pills, CabinFlags.BoardOpenVisible);
        QWait(1);
        Say(3254);
        QUnblockTouch();
    }

    private void PutBoardBack()
    {
        QAnimForProtagonist("Downward");
        QWait(0.2f);
        Say(3255);
        QBlockTouch();
        // Queued ahead of the walk, so the board already counts as back before the steps that show
        // it flat have played.
        QSetFlag(CabinFlags.BoardBack);
        MoveTansyToPosition(ByHidingPlace);
        QAnimForProtagonist("LeftDownward");
        QueueHalflongCrouchAnimation();
        QSoundEffect(SeeSaw.Bump, wait: true);
        QMakeInvisibleByName(CabinObjects.LeftBoardOpen);
        QMakeVisibleByName(CabinObjects.LeftBoardFlat);
        QUnblockTouch();
    }
}
