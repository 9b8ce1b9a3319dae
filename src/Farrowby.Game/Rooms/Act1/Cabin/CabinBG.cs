/*
 * Rebuilds the cabin from saved flags on entry, then watches Tansy's feet. RoomStart places her by
 * the room she came from, shows the mess or the cleared floor, and puts the stool on its board if
 * it was moved. RoomFrame tips the see-saw as she steps on or off the right board, and starts the
 * clearing when a gamepad walks her into the mess. The fields movedStool and clearedMess hold for
 * this visit what the flags record.
 */
namespace Farrowby.Game.Rooms.Act1.Cabin;

/// <summary>The Commodore's cabin, which Tansy enters by way of the skylight.</summary>
public sealed class CabinBG : BackgroundClassInteractive
{
    private const string Slam = "window_slam";
    private const float EdgeOfMess = -0.3f;

    private static readonly RunLocal<bool> GettingStool = new();

    private bool clearedMess;

    /// <summary>Tansy's own weight is holding the left floorboard up.</summary>
    private bool clicking;

    /// <summary>She is on her way to the stool, and the see-saw takes no notice of her.</summary>
    public static bool gettingStool
    {
        get => GettingStool.Value;
        set => GettingStool.Value = value;
    }

    /// <summary>The stool stands on the right floorboard, or is about to.</summary>
    public bool movedStool { get; set; }

    protected override void RoomStart()
    {
        // The value is static and not tied to this room object, so a walk to the stool that was
        // cut short could otherwise keep the see-saw still on the next visit.
        gettingStool = false;
        if (GetFlag(CabinFlags.DoorOpen))
        {
            World.Find(CabinObjects.Door)?.Get<Visual>()?.Enabled = false;
        }

        BringInTansy();
        RestoreMess();
        if (!GetFlag(Flags.KnowsRightShip))
        {
            MakeInvisible(CabinObjects.BoardsOnBoard);
        }

        // Has to follow RestoreMess, which shows the raised right board once the mess is cleared;
        // RestoreStoolOnBoard hides it again.
        if (GetFlag(CabinFlags.MovedStool))
        {
            RestoreStoolOnBoard();
        }
    }

    protected override void RoomLoad()
    {
        // A game closed in the first scene here has its commentary on the next visit all the same.
        if (FirstVisitBegun)
        {
            AddCommentary("Dovazuve - Commodores Cabin");
        }
    }

    protected override void RoomFirstLoad()
    {
        Camera.Main?.Get<FunAnimator>()?.RepeatRepeatMove();
        QBlockTouch();
        QWait(0.5f);
        // BringInTansy returns before showing the window on a first visit, so it appears here,
        // along with the slam.
        QMakeVisibleByName(CabinObjects.Window);
        QueueRumbleFile(Slam);
        QSoundEffect(Slam);
        QWait(1);
        QAnimForProtagonist("Downward");
        QWait(0.2f);
        Say(3246);
        QueueAddCommentary("Dovazuve - Commodores Cabin");
        QUnblockTouch();
        // Set at once while the steps above are only queued, so the next entry counts as a later
        // visit even if this scene was cut short.
        SetFlag(Flags.BeenInCabin);
    }

    protected override void RoomFrame()
    {
        // With the stool moved and the mess cleared, neither check below could act. A position of
        // zero is treated as no position.
        if ((movedStool && clearedMess) || tansyMover?.GetPosition() is not { } feet || feet.IsZero())
        {
            return;
        }

        // Acts only on a change. Stepping on with clicking false compares true with false and tips
        // the board once; the next frame compares true with true and does nothing. A change made
        // while an item is active or the stool is being fetched is caught up afterwards.
        if (!movedStool && !gettingStool && NoInventoryItemActive() && CabinPlaces.IsOnRightBoard(feet) != clicking)
        {
            clicking = !clicking;
            this.TipBoard(weighted: clicking);
        }

        if (!clearedMess && PersistentScript.GamePadCurrentlyActive && feet.X > EdgeOfMess)
        {
            StumbleOnMess();
        }
    }

    /// <summary>From now on, walking into the mess with the gamepad does not start the clearing again.</summary>
    internal void NoteMessCleared() => clearedMess = true;

    private void BringInTansy()
    {
        if (!GetFlag(Flags.BeenInCabin))
        {
            Animate(ProtagonistName, "Upward");
            QAnimForProtagonist("DisplaySpecialItem");
            return;
        }

        MakeVisible(CabinObjects.Window);
        // Arrival from any other room leaves her place and pose as they are.
        switch (GetValueForSetting(Flags.PreviousRoom))
        {
            case Level.DockingBoard:
                BeamAndResetTansyToPositionWithSize(CabinPlaces.BesideRightBoard, 0.82f);
                QAnimForProtagonist("RightUpward");
                break;
            case Level.DovazuveQuay:
                BeamAndResetTansyToPositionWithSize(OnFloor(-1.01f, -4.12f), 0.75f);
                QAnimForProtagonist("RightDownward");
                break;
        }
    }

    private void RestoreMess()
    {
        clearedMess = GetFlag(CabinFlags.ClearedMess);
        if (clearedMess)
        {
            MakeVisible(CabinObjects.RightBoardUp);
        }
        else
        {
            MakeVisible(CabinObjects.Mess);
            MakeVisible(CabinObjects.MoreMess);
        }

        Action<string> setCollider = clearedMess ? EnableCollider : DisableCollider;
        foreach (var thing in CabinObjects.BehindTheMess)
        {
            setCollider(thing);
        }
    }

    private void RestoreStoolOnBoard()
    {
        movedStool = true;
        MakeInvisible(CabinObjects.RightBoardUp);
        // A board put back needs no change here. Otherwise it shows as open once the pills have
        // been taken, which is when BoardOpenVisible is set, and as merely lifted before that.
        if (!GetFlag(CabinFlags.BoardBack))
        {
            MakeInvisible(CabinObjects.LeftBoardFlat);
            MakeVisible(GetFlag(CabinFlags.BoardOpenVisible) ? CabinObjects.LeftBoardOpen : CabinObjects.LeftBoardLifted);
        }

        MakeVisible(CabinObjects.Stool);
        World.Find(CabinObjects.Stool)?.Position = CabinPlaces.StoolOnBoard;
        FirstSortWalkbehinds();
    }

    private void StumbleOnMess()
    {
        if (World.Find(CabinObjects.Mess)?.Get<CabinMessScript>() is not { } mess)
        {
            return;
        }

        theCalls.BlockTouchEvents();
        SetFlag(CabinFlags.GamePadBoards);
        mess.Interact();
        // Keeps the next frame from calling Interact again while her feet are still beyond the
        // edge. Without a mess object the method returns earlier, and this stays false.
        clearedMess = true;
        SetFlag(CabinFlags.ClearedMess);
    }
}
