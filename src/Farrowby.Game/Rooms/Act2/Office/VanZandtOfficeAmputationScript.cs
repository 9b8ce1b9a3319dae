/*
 * Chooses what Van Zandt's board offers from how far the contest has gone: a look or an unwatched
 * visit at first, a real game once it is winnable, and the pieces once he has lost. Only the last
 * two flags and LightingCandle steer it.
 */
namespace Farrowby.Game.Rooms.Act2.Office;

/// <summary>His board, whole or smashed.</summary>
public sealed class VanZandtOfficeAmputationScript : OfficeHotspot
{
    public override void Examine()
    {
        if (GetFlag(Flags.GameZandtWon))
        {
            TurnAndSay(3599, 3600);
            return;
        }

        TurnAndSay(3598);
        if (!GetFlag(Flags.GameWinnable) && !GetFlag(Flags.LightingCandle))
        {
            Say(4981);
        }
    }

    public override void Interact()
    {
        // The win is tested first because GameWinnable is also set when it is recorded; the other
        // order would start a new game instead of giving the pieces.
        if (GetFlag(Flags.GameZandtWon))
        {
            TakePieces();
        }
        else if (GetFlag(Flags.GameWinnable))
        {
            PlayToWin();
        }
        else
        {
            Pry();
        }
    }

    private void Pry()
    {
        BeginSceneAt(OfficePlaces.InFrontOfAmp, "RightUpward");
        // Makes RoomStart put her back in front of the board, and is cleared there.
        SetFlag(Flags.ExaminingAmputation);
        if (GetFlag(Flags.LightingCandle))
        {
            GoToBoard(unwatched: true);
            // Loading the board ends the scene, so no release of touch is queued.
            return;
        }

        QWait(0.3f);
        QHalfInteractAnim();
        Say(4819);
        QAnimForProtagonist("Downward");
        QWait(0.3f);
        Say(4821);
        QUnblockTouch();
    }

    private void TakePieces()
    {
        BeginSceneAt(OfficePlaces.InFrontOfAmp, "Downward");
        QWait(0.1f);
        Say(3608);
        QAnimForProtagonist("RightUpward");
        QWait(0.3f);
        QHalfInteractAnim();
        QueuePlop();
        CollectToInventory(ItemNames.Amputation);
        QSetFlag(OfficeFlags.CollectedVZAmputation);
        QMakeInvisibleByName(OfficeObjects.AmputationSmashed);
        QUnblockTouch();
    }
}
