/*
 * Watches Tansy's X position on each room frame and fixes the camera on the cove while she is left
 * of its edge. RoomFrame calls HoldCamera or ReleaseCamera as she crosses, with stuckLeft
 * recording which came last, and runs Tar's gesture timer only while the camera is held.
 */
namespace Farrowby.Game.Rooms.Act1.Quay;

// The cove at the left end, where the camera stands still and Tar fidgets.
public sealed partial class BackgroundRQ
{
    private const float EdgeOfCove = -8.5f;
    private const float MiddleOfCove = -13.39f;
    private const float SecondsBetweenGestures = 15;

    // Down on the beach the camera climbs no higher than this when she goes up to the races' arch, so that Tar is seen whole.
    private const float CoveHeight = -0.9f;

    private bool stuckLeft;
    private float quayHeight;
    private float tarTimer = 4;

    /// <summary>
    /// A failed search leaves the field null, so the next read searches again; a found script is
    /// kept.
    /// </summary>
    private RBScript? theRBS => field ??= World.Find(RBScript.ObjectName)?.Get<RBScript>();

    private AnimationPicker? tarPicker => field ??= World.Find(QuayObjects.Tar)?.Get<AnimationPicker>();

    /// <summary>
    /// A missing picker fails its pattern, so it counts as somebody talking and Tar keeps still.
    /// </summary>
    private bool NobodyIsTalking =>
        tarPicker is { activeState: not AnimState.Talk }
        && tansyAnimations is { activeState: not AnimState.Talk }
        && theGui.GetActiveMode() == Gui.activeMode.Nothing;

    protected override void RoomFrame()
    {
        if (tansyMover is null)
        {
            return;
        }

        var feet = tansyMover.GetPosition();
        // Testing stuckLeft makes each change happen once per crossing: at -8.6 the camera is
        // held, at -8.7 nothing more happens, and at exactly -8.5 it is released.
        if (!stuckLeft && feet.X < EdgeOfCove)
        {
            HoldCamera();
        }
        else if (stuckLeft && feet.X >= EdgeOfCove)
        {
            ReleaseCamera();
        }

        if (stuckLeft)
        {
            LetTarFidget();
        }
    }

    private void HoldCamera()
    {
        stuckLeft = true;
        if (theRBS is { } body)
        {
            // The old limit must be read before it is overwritten, since ReleaseCamera puts it
            // back.
            quayHeight = body.HighestFollowedHeight;
            body.HighestFollowedHeight = CoveHeight;
        }

        theRBS?.MoveRBToHorizontalPosition(new Vector3(MiddleOfCove, CoveHeight, 23), goToTansyAfterwards: true);
        theRBS?.DisableHorizontalMovementAfterMovement();
    }

    private void ReleaseCamera()
    {
        stuckLeft = false;
        theRBS?.HighestFollowedHeight = quayHeight;
        theRBS?.EnableVerticalMovement();
        theRBS?.EnableHorizontalMovement();
        theRBS?.FollowTansyAgain();
    }

    private void LetTarFidget()
    {
        tarTimer -= Clock.Delta;
        if (tarTimer > 0)
        {
            return;
        }

        // The timer restarts before the talk test, so a gesture that falls due during talk is
        // dropped, and the next chance comes 15 seconds later.
        tarTimer = SecondsBetweenGestures;
        if (NobodyIsTalking)
        {
            QPose(QuayObjects.Tar, "Alt2", 0.1f);
            QAnimForObjectName("Idle", QuayObjects.Tar);
        }
    }
}
