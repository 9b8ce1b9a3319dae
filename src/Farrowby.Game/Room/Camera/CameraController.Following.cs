namespace Farrowby.Game.Room;

public sealed partial class CameraController
{
    private const float FollowSpeed = 1.7f;
    private const float ShortestFollowTime = 0.1f;

    private static readonly Vector2 DefaultComfortPercent = new(30, 22);

    private Vector2 comfortPercent = DefaultComfortPercent;
    private Vector3 lastTansyCoordsGiven;
    private float movingTimer;
    private bool justMoved;

    /// <summary>Centres on the point once it has left the comfort zone.</summary>
    public void MoveCameraManually(Vector3 toMoveTo)
    {
        if (blockedByCommand || toMoveTo.IsZero() || Mover is null || Camera.Main is not { } camera)
        {
            return;
        }

        var from = Heading;
        var view = ViewFrom(from.Z, camera.FieldOfView);
        chainActive = true;
        justMoved = true;
        lastTansyCoordsGiven = view.Clamp(toMoveTo);

        var target = WithLockedAxesOf(from, lastTansyCoordsGiven);
        var seconds = Vector2.Distance(from.XY(), target.XY()) / FollowSpeed;
        if (seconds > ShortestFollowTime && LeavesComfort(WithLockedAxesOf(from, toMoveTo), ComfortOf(view), view))
        {
            Send(target, seconds);
            previousCameraPos = target;
            movingTimer = seconds;
        }
    }

    /// <summary>Leaves the camera where a script has put it until the player's next click.</summary>
    public void DoNotFollowTansyAnyMore()
    {
        Room?.followTansyWithCamera = false;
        lastTansyCoordsGiven = Vector3.Zero;
    }

    /// <summary>Whether the camera has been following since this was last asked.</summary>
    public bool WasMoved()
    {
        var moved = justMoved;
        justMoved = false;
        return moved;
    }

    private static bool LeavesComfort(float wish, float present, float comfort, float limit, bool locked) =>
        (wish > present + comfort && present < limit && !locked) || (wish < present - comfort && present > -limit);

    /// <summary>Whether the point lies outside the zone, on a side to which the camera can still move.</summary>
    private bool LeavesComfort(Vector3 wish, Vector2 comfort, CameraView view)
    {
        var present = Heading;
        return LeavesComfort(wish.X, present.X, comfort.X, view.Limit.X, DisableHorizontalMovement)
            || LeavesComfort(wish.Y, present.Y, comfort.Y, view.Limit.Y, DisableVerticalMovement);
    }

    /// <summary>Half the width and height of the zone in which the heroine moves without the camera.</summary>
    private Vector2 ComfortOf(CameraView view)
    {
        var percent = new Vector2(
            comfortPercent.X < 0 ? DefaultComfortPercent.X : comfortPercent.X,
            comfortPercent.Y < 0 ? DefaultComfortPercent.Y : comfortPercent.Y);
        return view.Size * percent / 200;
    }

    /// <summary>When a following move has run out, centres once more on where the heroine has got to meanwhile.</summary>
    private void Settle()
    {
        const float untilNextMove = 1000;
        if (chainActive && movingTimer > Negligible)
        {
            movingTimer -= Clock.Delta;
            return;
        }

        chainActive = false;
        if (lastTansyCoordsGiven.IsZero() || previousCameraPos.IsZero() || lastTansyCoordsGiven.IsAt(previousCameraPos))
        {
            return;
        }

        if (!(DisableHorizontalMovement && DisableVerticalMovement))
        {
            var seconds = Vector2.Distance(previousCameraPos.XY(), lastTansyCoordsGiven.XY()) / FollowSpeed;
            previousCameraPos = WithLockedAxesOf(previousCameraPos, lastTansyCoordsGiven);
            Send(previousCameraPos, seconds);
        }

        lastTansyCoordsGiven = Vector3.Zero;
        movingTimer = untilNextMove;
    }
}
