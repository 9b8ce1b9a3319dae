/*
 * Sets the harbour up from the saved flags and the previous room, then swings the camera between
 * its two halves as Tansy walks. RoomStart settles rehab and places people, arrival and props.
 * RoomLoad reads rehab and moveTansy to queue the summons to court or the walk in from the gate,
 * so it depends on RoomStart having run. RoomFrame compares her side with stuckRight and moves the
 * camera, and later the bird, only when they differ.
 */
namespace Farrowby.Game.Rooms.Act2.GroatHarbour;

/// <summary>Where the shuttle comes down and the Rezavivar lies moored. The camera shows one half of it or the other.</summary>
public sealed partial class GroatHarbourBG : BackgroundClassInteractive
{
    private const float Halfway = -0.8f;
    private const float SecondsUntilBirdTurns = 1.5f;

    private static readonly Vector3 rbPos1 = new(4.95f, -0.02f, 2);
    private static readonly Vector3 rbPos2 = new(-4.8f, -0.02f, 2);

    private bool moveTansy;
    private bool rehab;
    /// <summary>
    /// The side last framed. It starts as left, so an arrival at the town gate (x 7.58) is seen as
    /// a crossing and pans to rbPos1, while one at the noticeboard (x -8.57) causes no pan until
    /// she passes -0.8.
    /// </summary>
    private bool stuckRight;

    /// <summary>
    /// Kept once found; while the lookup gives null, the next use searches again.
    /// </summary>
    private RBScript? theRBS => field ??= World.Find(RBScript.ObjectName)?.Get<RBScript>();

    /// <summary>
    /// Without a mover the comparison with null is false, so she counts as being on the left.
    /// </summary>
    private bool IsOnTheRight => tansyMover?.GetPosition().X > Halfway;

    /// <summary>
    /// Walks her in from the gate and only then lifts the block that ArriveFrom set, since the
    /// unblocking is queued behind the walk.
    /// </summary>
    public void MoveTansy()
    {
        MoveTansyToPosition(OnFloor(4.69f, -2.42f));
        QUnblockTouch();
    }

    public void TurnZorRight()
    {
        // This runs 1.5 seconds after the crossing, so the side is tested again. If she has turned
        // back meanwhile, the bird keeps its pose.
        if (IsOnTheRight)
        {
            TurnBird("Right");
        }
    }

    public void TurnZorLeft()
    {
        if (!IsOnTheRight)
        {
            TurnBird("Left");
        }
    }

    protected override void RoomStart()
    {
        // Has to come before rehab is read, so that the visit on which she holds all three already
        // plays as the summons.
        if (GetFlag(Flags.GotPapersMarque) && GetFlag(Flags.GotPassage) && GetFlag(Flags.GotDetector))
        {
            SetFlag(Flags.TrialOn);
        }

        rehab = GetFlag(Flags.TrialOn);
        PlacePeople();
        var previous = GetValueForSetting(Flags.PreviousRoom);
        ArriveFrom(previous);
        RestoreProps();
        QAnimForProtagonist(previous == Level.Noticeboard ? "Upward" : "RightDownward");
    }

    protected override void RoomLoad()
    {
        // A game closed in Van Zandt's welcome has its commentary on the next visit all the same.
        if (GetFlag(Harbour.WasGreeted))
        {
            AddCommentary("Harbour - After Zandt");
        }

        // An arrival from the town during the trial sets moveTansy as well. The summons takes
        // precedence, and holds the input until the court room loads.
        if (rehab)
        {
            SummonToCourt();
        }
        else if (moveTansy)
        {
            MoveTansy();
        }
    }

    protected override void RoomFrame()
    {
        if (IsOnTheRight == stuckRight)
        {
            return;
        }

        stuckRight = !stuckRight;
        Frame(stuckRight ? rbPos1 : rbPos2);
        CallAfter(stuckRight ? nameof(TurnZorRight) : nameof(TurnZorLeft), SecondsUntilBirdTurns);
    }

    private void Frame(Vector3 framing)
    {
        if (theRBS is { } body)
        {
            body.EnableHorizontalMovement();
            // Sideways movement is allowed for this one pan and shut off again after it, so the
            // view rests on one half or the other.
            body.MoveRBToPosition(framing, goToTansyAfterwards: false);
            body.DisableHorizontalMovementAfterMovement();
        }
    }

    /// <summary>
    /// The side must be "Left" or "Right", because it also makes the clip's name: "Right" plays
    /// "RightDownward" and puts the speech bubble on the right.
    /// </summary>
    private void TurnBird(string side)
    {
        DoAnimationForObject(side + "Downward", Harbour.Bird);
        theCalls.ChangeSpeechBubbleActiveSide(side, Harbour.Bird);
    }

    private void PlacePeople()
    {
        // Runs before ArriveFrom, while DialogueWithZandt sets the flag only after landing. So he
        // is still there for the first ride and hidden from the next visit on.
        if (GetFlag(Harbour.WasGreeted))
        {
            MakeInvisible(Harbour.Zandt);
        }

        if (rehab)
        {
            theCalls.BlockTouchEvents();
            MakeInvisible("Privateer");
            MakeInvisible("Second Privateer");
            MakeVisible("Rehab");
        }
        else if (GetFlag(Harbour.TalkedToPrivateers))
        {
            DoAnimationForObject("ModifiedInteract", Harbour.Seat);
        }
        else
        {
            // Whiskey Jack is out of sight until the privateers' scene, which shows him and then
            // sets the flag.
            MakeInvisible(Harbour.Whiskey);
        }
    }

    /// <summary>
    /// Puts back at once what earlier scenes left behind, such as the door opened by GiveWay and
    /// the propellers started by Whiskey Jack. A change to how those scenes end needs its match
    /// here.
    /// </summary>
    private void RestoreProps()
    {
        if (GetFlag(Harbour.CabinDoorIsOpen))
        {
            MakeVisible(Harbour.CabinDoor);
            ActivateExitToLevel(Harbour.CabinDoor, Level.Rezavivar);
            ChangeTagOfObject(Harbour.CabinDoor, Tags.Exit);
        }

        if (GetFlag(Flags.PropsWork))
        {
            DoAnimationForObject("ModifiedIdle", Harbour.Propeller);
        }

        if (GetFlag(Flags.DirtIsInvisible))
        {
            MakeVisible("Board");
        }
    }

    private void SummonToCourt()
    {
        QBlockTouch();
        MoveTansyToPosition(Harbour.BelowSeat);
        QMoveCamera(new Vector3(4.95f, -0.18f, 2));
        QWait(2);
        QPose("Rehab", "Interact", 2.2f);
        Say(3420);
        QAnimForProtagonist("RightDownward");
        QWait(0.5f);
        Say(3421, 3422, 3423, 3424, 3425, 3426, 3427, 3428, 3429, 3430, 3431);
        QLevelLoad(Level.CourtRoom);
    }
}
