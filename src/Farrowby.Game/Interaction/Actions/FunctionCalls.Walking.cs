/*
 * Sends characters walking in two ways. MoveTansyToPosition and MoveNPCFromPositionToGoal hand the
 * goal to the current room, which does the walking, and give up when there is no room.
 * MoveNPCToPosition moves the object directly and uses ChangeToIdle to end the walking animation.
 * The dictionary and counter below let a later straight walk overrule the idle change of an
 * earlier one.
 */
namespace Farrowby.Game.Interaction;

// Sending Tansy and other characters along the walkways. A zero target means none.
public sealed partial class FunctionCalls
{
    /// <summary>
    /// Holds the number of each walker's newest straight walk until that walk ends.
    /// </summary>
    private readonly Dictionary<SceneObject, int> latestStraightWalk = [];
    private int straightWalks;

    public void MoveTansyToPosition(
        Vector3 pos,
        bool clearPath = false,
        bool exactPos = false,
        bool exactSize = false,
        float finalSize = 0,
        Vector3 start = default)
    {
        if (pos.IsZero() || FindBackgroundClassInteractive() is not { } room)
        {
            return;
        }

        if (clearPath)
        {
            // Comes before the new walk is requested, because clearing afterwards would remove
            // that walk too.
            room.ClearPathToTakeAndAnimations();
        }

        if (exactPos || exactSize)
        {
            // With exactPos alone and no start, a finalSize of 0.85 is passed on as 0. It counts
            // when exactSize is set or a start is given.
            room.MoveTansyToSpecificPosition(pos, exactSize: exactSize || !start.IsZero() ? finalSize : 0, exact: true);
        }
        else
        {
            room.MoveTansyToSpecificPosition(pos, start: start);
        }
    }

    public void MoveTansyToPositionFromStart(Vector3 pos, Vector3 start) => MoveTansyToPosition(pos, start: start);

    public void MoveTansyToExactPosition(Vector3 pos) => MoveTansyToPosition(pos, clearPath: true, exactPos: true);

    public void MoveTansyToExactPositionAndSize(Vector3 pos, float size) =>
        MoveTansyToPosition(pos, exactPos: true, exactSize: true, finalSize: size);

    public void MoveTansyToPositionOfObject(string theObjectsName) => MoveTansyToPosition(PositionOfObject(theObjectsName));

    public void ClearPathAndAnimations() => FindBackgroundClassInteractive()?.ClearPathToTakeAndAnimations();

    /// <summary>
    /// Without a room the answer is zero, which the walking methods take as no target.
    /// </summary>
    public Vector3 GetClosestPointOnPWW(Vector3 currentPoint) =>
        FindBackgroundClassInteractive()?.GetClosestPointOnPWW(currentPoint) ?? Vector3.Zero;

    public void MoveNPCFromPositionToGoal(
        Vector3 pos, SceneObject? theCharacter, float size = 0, Vector3 start = default, GeneralGameQueue? theQueue = null)
    {
        if (pos.IsZero() || theCharacter is null)
        {
            return;
        }

        // A size closer to zero than 0.01 means none was given. A size of 0.85 makes both the
        // position and the size exact.
        var exact = MathF.Abs(size) >= 0.01f;
        FindBackgroundClassInteractive()?.MoveFromPositionToGoal(new WalkRequest(pos.XY())
        {
            Npc = theCharacter,
            DontClearPath = true,
            QueueAfterOtherAnimations = true,
            Exact = exact,
            ExactSize = exact ? size : 0,
            Start = start,
            Queue = theQueue,
        });
    }

    /// <summary>
    /// Differs from the method it calls in argument order and in requiring the queue argument,
    /// which may still be null.
    /// </summary>
    public void MoveNPCFromPositionToGoalNonBlocking(
        Vector3 pos, SceneObject? theCharacter, GeneralGameQueue? theQueue, float size = 0, Vector3 start = default) =>
        MoveNPCFromPositionToGoal(pos, theCharacter, size, start, theQueue);

    /// <summary>Walks a character in a straight line, whatever the walkways say.</summary>
    public void MoveNPCToPosition(Vector3 coord, string oName, float time)
    {
        if (GameObjectFind(oName) is not { } walker)
        {
            return;
        }

        // Without an AnimationPicker the object is still moved, but its animation is left alone.
        if (walker.Get<AnimationPicker>() is not null)
        {
            ChangeAnimationOfObject(nameof(AnimState.Walk), walker);
            Run(ChangeToIdle(walker, time));
        }

        MoveObjectToPosition(oName, coord, time);
    }

    private IEnumerable<Pause> ChangeToIdle(SceneObject walker, float after)
    {
        // Suppose walk 1 lasts 5 seconds and walk 2 starts at second 3 for 4 seconds. At second 5
        // the first routine finds number 2 and does nothing; at second 7 the second finds its own
        // number and sets idle. Counting starts at 1, so a missing entry, read as 0, does not
        // match.
        var walk = latestStraightWalk[walker] = ++straightWalks;
        yield return Pause.For(after);
        if (latestStraightWalk.GetValueOrDefault(walker) == walk)
        {
            // Keeps the dictionary from holding on to objects whose walks are over.
            latestStraightWalk.Remove(walker);
            ChangeAnimationOfObject(IdleString, walker);
        }
    }
}
