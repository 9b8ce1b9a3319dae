namespace Farrowby.Game.Room;

/// <summary>A weight for the camera to ride on, pushed after the heroine or to a point that a script names.</summary>
public abstract class CameraBody : Component
{
    private const float MoveThatEndsWaiting = 0.5f;

    private static readonly Vector2 DefaultMaximumSpeed = new(2.5f);
    private static readonly Vector2 DefaultDistance = new(2.8f);

    private Vector2 lastTansyPos;
    private bool waitForTansyMovement;

    /// <summary>The strongest push on each axis.</summary>
    public Vector2 maximumSpeed { get => field.IsZero() ? DefaultMaximumSpeed : field; set; }

    /// <summary>How far the heroine may stray on each axis before a resting body stirs.</summary>
    public Vector2 distance { get => field.IsZero() ? DefaultDistance : field; set; }

    /// <summary>Follows the heroine straight after arriving, instead of waiting until she moves.</summary>
    public bool goToTansy { get; set; }

    protected Vector3 MoveTo { get; set; }

    protected bool IsSent { get; set; }

    protected bool HorizontalLocked { get; set; }

    protected bool VerticalLocked { get; set; }

    protected bool LocksHorizontalOnArrival { get; set; }

    protected bool LocksVerticalOnArrival { get; set; }

    protected SceneObject? Tansy => field ??= World.Find(BackgroundClassInteractive.ProtagonistName);

    public virtual void MoveRBToPosition(Vector3 pos, bool goToTansyAfterwards)
    {
        MoveTo = pos;
        IsSent = true;
        goToTansy = goToTansyAfterwards;
    }

    public abstract void BeamRBToPosition(Vector3 pos, bool goToTansyAfterwards);

    public void FollowTansyAgain() => IsSent = false;

    public void DisableHorizontalMovement() => HorizontalLocked = true;

    public void DisableVerticalMovement() => VerticalLocked = true;

    public virtual void EnableHorizontalMovement() => HorizontalLocked = false;

    public virtual void EnableVerticalMovement() => VerticalLocked = false;

    public void DisableHorizontalMovementAfterMovement() => LocksHorizontalOnArrival = true;

    public void DisableVerticalMovementAfterMovement() => LocksVerticalOnArrival = true;

    protected Vector2 OnFreeAxes(Vector2 offset) => new(HorizontalLocked ? 0 : offset.X, VerticalLocked ? 0 : offset.Y);

    protected Vector2 BeyondDeadZone(Vector2 offset) =>
        new(MathF.Abs(offset.X) < distance.X ? 0 : offset.X, MathF.Abs(offset.Y) < distance.Y ? 0 : offset.Y);

    protected Vector2 Capped(Vector2 offset) => Vector2.Clamp(offset, -maximumSpeed, maximumSpeed);

    protected void Arrive()
    {
        waitForTansyMovement |= !goToTansy;
        ApplyPendingLocks();
    }

    protected void ApplyPendingLocks()
    {
        HorizontalLocked |= LocksHorizontalOnArrival;
        VerticalLocked |= LocksVerticalOnArrival;
        LocksHorizontalOnArrival = false;
        LocksVerticalOnArrival = false;
    }

    /// <summary>Notes where the heroine is; false for as long as the body stays where it was sent.</summary>
    protected bool TakesUpFollowing(Vector2 target)
    {
        if (waitForTansyMovement && Vector2.Distance(target, lastTansyPos) < MoveThatEndsWaiting)
        {
            return false;
        }

        waitForTansyMovement = false;
        lastTansyPos = target;
        return true;
    }
}
