/*
 * Sets up the promenade on entry and plays its first-visit camera pan. RoomStart puts Tansy where
 * the previous room's exit comes out, and ArriveFrom may set move there, so it has to run before
 * RoomLoad, which reads move and queues her walk. RoomLoad then queues Intro once, and Intro picks
 * one of two pans according to the camera controller in use. Most steps go into the action queue,
 * with touch blocked while they play.
 */
namespace Farrowby.Game.Rooms.Act2.Promenade;

/// <summary>The street that joins up Groat town.</summary>
public sealed class PromenadeBG : BackgroundClassInteractive
{
    private const string SeenBefore = "promenadeSeenBefore";
    private const float StreetSize = 0.56f;
    private const float DoorwaySize = 0.47f;
    private static readonly Vector3 ManorView = new(5.59f, 0, 2);

    /// <summary>Tansy has come up from the harbour, and walks in.</summary>
    private bool move;

    private RBScript? CameraRig => World.Expect(RBScript.ObjectName)?.Get<RBScript>();

    /// <summary>On the first visit the camera goes ahead to the manor, and comes back.</summary>
    public void Intro()
    {
        // Modes below Still move the camera through the queue; the others steer the rig. Without a
        // rig there is no pan, but the unblock below still answers the block made in RoomLoad.
        if (CameraControllerInUse < CameraMode.Still)
        {
            PanCamera();
        }
        else if (CameraRig is { } rig)
        {
            PanRig(rig);
        }

        QUnblockTouch();
    }

    public void MoveBack()
    {
        if (CameraRig is { } rig)
        {
            // The rig is aimed at ManorView, as in PanRig, before it is allowed to move sideways
            // and told to follow Tansy.
            rig.MoveRBToPosition(ManorView, false);
            rig.EnableHorizontalMovement();
            rig.FollowTansyAgain();
        }
    }

    public void GC() => World.FreeMemory();

    protected override void RoomStart()
    {
        if (GetFlag(Flags.NancyGroupie))
        {
            MakeVisible("Nancy");
            Animate("Nancy", nameof(AnimState.ModifiedIdle));
            AddCommentary("Music");
        }

        // Also decides the value of move, which RoomLoad needs.
        ArriveFrom(GetValueForSetting(Flags.PreviousRoom));
        if (GetFlag(Flags.ConchInFrontOfCourthouse))
        {
            MakeVisible("promenade_spry_case_conch");
        }
    }

    protected override void RoomLoad()
    {
        if (move)
        {
            QBlockTouch();
            MoveTansyToPosition(OnFloor(-6.99f, -2.45f));
            QUnblockTouch();
        }

        if (!GetFlag(SeenBefore))
        {
            QBlockTouch();
            // Set at once, not queued, so the pan counts as seen from the moment it is requested,
            // even if it is cut short.
            SetFlag(SeenBefore);
            QInvokeInOI(nameof(Intro));
        }
    }

    private void PanCamera()
    {
        // Read before the moves are queued, because it is the place the last move returns to.
        // Without a main camera it falls back to ManorView.
        var start = Camera.Main?.Owner.Position ?? ManorView;
        QMoveCamera(ManorView, 3);
        QWait(3);
        Say(4855);
        QWait(1);
        QMoveCamera(start, 2.5f);
    }

    private void PanRig(RBScript rig)
    {
        QBlockTouch();
        rig.MoveRBToPosition(ManorView, false);
        QWait(5);
        QBlockTouch();
        Say(4855);
        QWait(0.5f);
        QMoveCameraToTansy(1);
    }

    private void ArriveFrom(int level)
    {
        switch (level)
        {
            // Covers the levels from 1 up to the harbour. It is the one arrival that sets move, so
            // she starts at x -15.11 and RoomLoad walks her on to -6.99.
            case > 0 and <= Level.GroatHarbour:
                Place(OnFloor(-15.11f, -4.96f), StreetSize, "Downward");
                move = true;
                break;
            case Level.Quartermaster:
                Place(OnFloor(-7.1f, -0.21f), DoorwaySize, "Downward");
                break;
            case Level.VanZandtOffice:
                Place(OnFloor(-4.4f, -0.5f), DoorwaySize, "Downward");
                break;
            case Level.CourtHouse:
                Place(OnFloor(-1.46f, -2.367f), StreetSize, "LeftDownward");
                QueueAddCommentary("Promenade - Meet Spry");
                theCalls.BeamCamera(new Vector3(-1.536f, 0, 2));
                break;
            // Nobody is placed here: a resumed game only catches up on commentary, added directly
            // where the arrivals below and above queue it.
            case Level.Start:
                // A game closed on the way out of the court house or the chambers goes on here, with the commentary all the same.
                UnlockCommentaryOnTheWayOut(Flags.BeenCourtHouse, "Promenade - Meet Spry");
                UnlockCommentaryOnTheWayOut(Flags.BeenGroatChambers, "Promenade - Groat Chamber");
                break;
            case Level.GroatChambers or Level.HeartlessCutScenes or Level.HeartlessActThree:
                Place(OnFloor(6.22f, -1.55f), DoorwaySize, "Downward");
                QueueAddCommentary("Promenade - Groat Chamber");
                theCalls.BeamCamera(new Vector3(5.471f, 0, 2));
                break;
            // Catches the levels from ShantyTown upwards that no case above has claimed. A level
            // that matches no case leaves Tansy where the scene has her.
            case >= Level.ShantyTown:
                Place(OnFloor(-7.18f, -4.076f), StreetSize, "RightUpward");
                break;
        }
    }

    private void UnlockCommentaryOnTheWayOut(string beenThere, string comment)
    {
        if (GetFlag(beenThere))
        {
            AddCommentary(comment);
        }
    }

    private void Place(Vector3 place, float size, string facing)
    {
        BeamAndResetTansyToPositionWithSize(place, size);
        QAnimForProtagonist(facing);
    }
}
