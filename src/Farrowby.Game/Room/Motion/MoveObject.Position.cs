namespace Farrowby.Game.Room;

public sealed partial class MoveObject
{
    private const float DefaultMoveTime = 0.65f;

    private readonly Tween<Vector3> move = new();
    private SpaceBody? body;
    private bool protagonist;
    private bool relativeToParent;
    private Vector3 lastLocalTarget;

    /// <summary>Moves at an even speed instead of easing in and out; cameras do.</summary>
    public bool straight { get; set; }

    public Vector3 GetPosition() => Owner.Position;

    public Vector3 GetPosition2D() => Owner.Position.WithZ(0);

    public Vector3 GetCurrentSpeed() => (move.Target - Owner.Position) / (move.Duration - move.Progress);

    public void SetTargetPosition(Vector3 newTargetPosition, bool immediately) =>
        SetTargetPosition(newTargetPosition, immediately ? 0 : DefaultMoveTime);

    public void SetTargetPosition(Vector3 newTargetPosition, float time = DefaultMoveTime) => StartMove(newTargetPosition, time);

    /// <summary>The form for queued steps: the legs of a walk must join up, so the object moves evenly from now on.</summary>
    public void SetTargetPosition(Vector3 newTargetPosition, float time, bool startOfMovement) =>
        protagonist |= StartMove(newTargetPosition, time);

    public void SetRelativeTargetPosition(Vector3 relativeTargetPosition, bool immediately) =>
        SetRelativeTargetPosition(relativeTargetPosition, immediately ? 0 : DefaultMoveTime);

    /// <summary>
    /// Moves by an offset. With <paramref name="theRelativeToParent"/>, under a parent that has a tweener of its own, the
    /// vector is a place in that parent instead.
    /// </summary>
    public void SetRelativeTargetPosition(
        Vector3 relativeTargetPosition, float time = DefaultMoveTime, bool theRelativeToParent = false)
    {
        if (Easing.IsInstant(time))
        {
            StartMove(Owner.Position + relativeTargetPosition, time);
        }
        else if (theRelativeToParent && (relativeToParent || Owner.Parent?.Get<MoveObject>() is not null))
        {
            move.Begin(lastLocalTarget.IsZero() ? Owner.LocalPosition : lastLocalTarget, relativeTargetPosition, time);
            lastLocalTarget = relativeTargetPosition;
            relativeToParent = true;
        }
        else
        {
            var origin = move.IsRunning && !move.Target.IsZero() ? move.Target : Owner.Position;
            move.Begin(Owner.Position, origin + relativeTargetPosition, time);
        }
    }

    private bool StartMove(Vector3 target, float time)
    {
        if (Easing.IsInstant(time))
        {
            Owner.Position = target;
            move.Stop();
        }
        else if (move.IsRunning || !Owner.Position.IsAt(target))
        {
            move.Begin(Owner.Position, target, time);
        }

        return move.IsRunning;
    }

    /// <summary>Answers the share of the way that is shown in this frame, or nothing when the object is not moving.</summary>
    private float? AdvancePosition(float seconds)
    {
        if (!move.IsRunning)
        {
            return null;
        }

        var progress = move.Advance(seconds);
        var share = protagonist || straight ? progress : Easing.Smooth(progress);
        var place = Vector3.Lerp(move.Start, move.Target, share);
        if (relativeToParent)
        {
            Owner.LocalPosition = place;
        }
        else if (body is not null)
        {
            body.Position = place;
        }
        else
        {
            Owner.Position = place;
        }

        return share;
    }
}
