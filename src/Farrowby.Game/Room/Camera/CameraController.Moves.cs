namespace Farrowby.Game.Room;

public sealed partial class CameraController
{
    private const float DefaultMoveTime = 2.3f;
    private const float LeastMove = 0.05f;

    /// <summary>How long a following camera keeps from centring on the heroine after it was sent somewhere.</summary>
    private const float RestAfterMove = 10;

    private Vector3 previousCameraPos;
    private bool chainActive;
    private bool blockedByCommand;

    /// <summary>Where the camera was last sent, or where it stands when it has not been sent anywhere.</summary>
    private Vector3 Heading => previousCameraPos.IsZero() ? MovedObject?.Position ?? Vector3.Zero : previousCameraPos;

    public Vector3 GetLastCameraPos() => previousCameraPos;

    /// <summary>Sends the camera towards a point; with no time and no speed it is there at once.</summary>
    /// <param name="toMoveTo">The point to look at. Only a go-to move takes its z, as the camera's own depth.</param>
    /// <param name="time">The seconds that the move may take.</param>
    /// <param name="goToPosition">A scripted move: it ignores the comfort zone and cannot be interrupted.</param>
    /// <param name="isEndOfMovement">The last leg of a walk, which centres a camera that has been moving along.</param>
    /// <param name="desiredSpeed">Units a second, in place of the time.</param>
    /// <param name="desiredFieldOfView">The lens to work out the limits for, when it is not the present one.</param>
    public void MoveCamera(
        Vector3 toMoveTo,
        float time = DefaultMoveTime,
        bool goToPosition = false,
        bool isEndOfMovement = false,
        float desiredSpeed = 0,
        float desiredFieldOfView = 0)
    {
        if (cameraControllerNo == CameraMode.PlaneBody)
        {
            SendPlaneBody(toMoveTo, time);
            return;
        }

        if (cameraControllerNo == CameraMode.SpaceBody || blockedByCommand || toMoveTo.IsZero() || Camera.Main is not { } camera)
        {
            return;
        }

        if (goToPosition)
        {
            DoNotFollowTansyAnyMore();
        }

        previousCameraPos = Heading;
        var usesOwnLens = camera.Orthographic || MathF.Abs(desiredFieldOfView) < Negligible;
        var view = ViewFrom(previousCameraPos.Z, usesOwnLens ? camera.FieldOfView : desiredFieldOfView);
        var wish = goToPosition ? toMoveTo : toMoveTo.WithZ(previousCameraPos.Z);
        var target = view.Clamp(WithLockedAxesOf(previousCameraPos, wish));
        var move = new CameraMove(target, time, desiredSpeed, goToPosition, isEndOfMovement);
        if (cameraControllerNo == CameraMode.Still)
        {
            return;
        }

        if (move.IsBeam)
        {
            Beam(target);
            return;
        }

        var keepsUp = chainActive && (isEndOfMovement || cameraControllerNo == CameraMode.Chained);
        var comfort = keepsUp ? Vector2.Zero : ComfortOf(view);
        if (goToPosition || LeavesComfort(wish, comfort, view))
        {
            Make(move, comfort);
        }

        chainActive &= !isEndOfMovement;
    }

    /// <summary>Scrolls a little when a touch, in screen pixels, lies near an edge of the screen.</summary>
    public void MoveCamera(float xPosOfTouch, float yPosOfTouch, float time = DefaultMoveTime, bool goToPosition = false)
    {
        var across = xPosOfTouch / World.Screen.Width;
        var up = yPosOfTouch / World.Screen.Height;
        var scroll = new Vector3(across < 0.1f ? -2 : across > 0.9f ? 2 : 0, up < 0.2f ? -1 : up > 0.8f ? 1 : 0, 0);
        if (!scroll.IsZero() && MathF.Max(MathF.Abs(xPosOfTouch), MathF.Abs(yPosOfTouch)) > Negligible)
        {
            MoveCamera(Heading + scroll, time, goToPosition);
        }
    }

    public void StopMovement()
    {
        Mover?.Suspend();
        chain.Clear();
        movingTimerFor2 = 0;
        chainActive = false;
        previousCameraPos = Vector3.Zero;
    }

    public void Unblock() => blockedByCommand = false;

    private void Make(CameraMove move, Vector2 comfort)
    {
        var isChained = cameraControllerNo == CameraMode.Chained;
        if (Vector3.Distance(previousCameraPos, move.Target) <= LeastMove)
        {
            chainActive &= isChained;
            return;
        }

        var seconds = isChained ? AddToChain(move, comfort) : Glide(move);
        chainActive = true;
        if (move.IsGoTo)
        {
            blockedByCommand = true;
            CallAfter(nameof(Unblock), seconds);
        }
    }

    /// <summary>Answers the seconds that the move takes.</summary>
    private float Glide(CameraMove move)
    {
        var (target, seconds) = (move.Target, move.Time);
        if (move.Speed > Negligible)
        {
            var needed = Vector3.Distance(previousCameraPos, target) / move.Speed;
            if (move.EndsWalk || seconds < Negligible || needed < seconds)
            {
                seconds = needed;
            }
            else
            {
                target = Vector3.Lerp(previousCameraPos, target, seconds / needed);
            }
        }

        Send(target, seconds < Negligible ? 0 : seconds);
        previousCameraPos = target;
        movingTimer = RestAfterMove;
        return seconds;
    }

    private void Beam(Vector3 target)
    {
        StopMovement();
        Send(target, 0);
        previousCameraPos = target;
        lastTansyCoordsGiven = Vector3.Zero;
        movingTimer = RestAfterMove;
    }

    private void Send(Vector3 target, float seconds)
    {
        if (Mover is { } mover)
        {
            mover.straight = Room is not null;
            mover.SetTargetPosition(target, seconds);
            mover.Unsuspend();
        }
    }

    private readonly record struct CameraMove(Vector3 Target, float Time, float Speed, bool IsGoTo, bool EndsWalk)
    {
        public bool IsBeam => !IsGoTo && Time <= 0 && Speed <= Negligible;
    }
}
