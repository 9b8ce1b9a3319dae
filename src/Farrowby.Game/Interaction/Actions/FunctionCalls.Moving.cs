/*
 * Moves and scales objects through their MoveObject, directly or by way of the queue. The direct
 * methods use Tween or Place, and the queued ones all end in QueueMove, which turns optional time
 * and size into one AnimationStep. The MoveObject is looked up while queueing, so the object must
 * exist by then and not only when the step runs.
 */
namespace Farrowby.Game.Interaction;

// Tweening and placing objects. A queued tween does not hold the queue unless its name says Blocking.
public sealed partial class FunctionCalls
{
    private const float PauseAfterTween = 0.01f;

    public void MoveObjectToPosition(string on, Vector3 pos) =>
        Tween(on, mover => mover.SetTargetPosition(pos, immediately: true));

    public void MoveObjectToPosition(string on, Vector3 pos, float time) =>
        Tween(on, mover => mover.SetTargetPosition(pos, time));

    public void MoveObjectToPosition(string on, Vector3 pos, float time, float size) => Tween(on, mover =>
    {
        // Times within 0.01 of zero do not tween; position and size are set immediately instead.
        if (MathF.Abs(time) > 0.01f)
        {
            mover.SetTargetSize(Sized(mover.Owner, size), time);
            mover.SetTargetPosition(pos, time);
        }
        else
        {
            Place(mover, pos, size);
        }
    });

    public void BeamObjectToPositionWithSize(string objectName, Vector3 pos, float size)
    {
        var target = GameObjectFind(objectName);
        if (target?.Get<MoveObject>() is { } mover)
        {
            Place(mover, pos, size);
        }
        else if (target is not null)
        {
            // An object without a MoveObject is still placed, by writing its position and scale
            // directly.
            target.Position = pos;
            target.LocalScale = Sized(target, size);
        }
    }

    public void QueueBeamObjectToPosition(string theObjectsName, Vector3 goal) =>
        QueueMove(Find<MoveObject>(theObjectsName), goal);

    public void QueueBeamObjectToPositionWithSize(string theObjectsName, Vector3 goal, float size) =>
        QueueMove(Find<MoveObject>(theObjectsName), goal, size: size);

    public void QueueMoveObjectToPosition(string theObjectsName, Vector3 goal, float timer, float? size = null) =>
        QueueMove(Find<MoveObject>(theObjectsName), goal, timer, size);

    /// <summary>
    /// Passes the time of the move as the hold too: a move of 3 seconds keeps the next step waiting
    /// for 3 seconds instead of 0.01.
    /// </summary>
    public void QueueMoveObjectToPositionBlocking(string theObjectsName, Vector3 goal, float timer) =>
        QueueMove(Find<MoveObject>(theObjectsName), goal, timer, hold: timer);

    /// <summary>
    /// Size applies to X and Y, and Z keeps its scale: size 0.5 turns a scale of (1, 1, 3) into
    /// (0.5, 0.5, 3).
    /// </summary>
    private static Vector3 Sized(SceneObject target, float size) => new(size, size, target.LocalScale.Z);

    private static void Place(MoveObject mover, Vector3 position, float size)
    {
        mover.SetTargetPosition(position, immediately: true);
        mover.SetTargetSize(Sized(mover.Owner, size), immediately: true);
        mover.Unsuspend();
    }

    /// <summary>Without a time the object jumps.</summary>
    private void QueueMove(MoveObject? mover, Vector3 goal, float? time = null, float? size = null, float hold = PauseAfterTween)
    {
        // Without a mover neither the move nor its hold is queued, so the following steps come
        // sooner.
        if (mover is null)
        {
            return;
        }

        // A null time marks a jump through ourImmediately, whereas an explicit 0 stays a tween of
        // no length. A null size leaves targetSize null. A given size is combined with the Z scale
        // the object has now, not when the step runs.
        Enqueue(new AnimationStep
        {
            theMoveObject = mover,
            target = goal,
            targetSize = size is { } scale ? Sized(mover.Owner, scale) : null,
            time = time ?? 0,
            ourImmediately = time is null,
            timeAfterStart = hold,
        });
    }
}
