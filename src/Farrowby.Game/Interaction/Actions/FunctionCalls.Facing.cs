/*
 * Works out which way a figure must look to face a point, and turns it at once or through the
 * queue. The two LookingDirection methods only compute, and give AnimDirection.None when the
 * object is gone or has no AnimationPicker. Queued turns towards a point store that point in the
 * AnimationStep, not a direction. The methods for Tansy find her through FindProtagonist and then
 * use the same queueing methods as other figures. A zero vector counts as no point, both for her
 * turns and for MovementStateForObjectAndGoal.
 */
namespace Farrowby.Game.Interaction;

// Turning characters towards points, objects and named directions.
public sealed partial class FunctionCalls
{
    private const float TurnTime = 0.5f;

    /// <summary>
    /// Falls back to 0 when there is no protagonist or she has no MoveObject, which leaves a
    /// starting point unshifted.
    /// </summary>
    private float TansysSize => GetTansyMover()?.GetSize().Y ?? 0;

    public AnimDirection LookingDirectionOfObjectWithVectorForVector(
        Vector3 coordinates,
        Vector3 startPos,
        SceneObject theObject,
        AnimDirection thePredominantDir = AnimDirection.None,
        bool positionOfFeet = false)
    {
        if (theObject.Get<AnimationPicker>() is null)
        {
            return AnimDirection.None;
        }

        // For Tansy the direction is measured from a point raised by her size, unless the caller
        // asks for the feet: a start at Y 2 with a size of 1.5 becomes 3.5.
        if (!positionOfFeet && Speakers.IsTansy(theObject.Name))
        {
            startPos.Y += TansysSize;
        }

        // The room's own band counts only when its magnitude is above 1, so a missing room, 0 or 1
        // all lead to the standard band.
        var roomBand = FindBackgroundClassInteractive()?.degreesOfMovement ?? 0;
        var band = MathF.Abs(roomBand) > 1 ? roomBand : FacingRule.StandardBand;
        var facing = FacingRule.Towards((coordinates - startPos).XY(), band);
        return FacingRule.Mirrored(facing, thePredominantDir);
    }

    public AnimDirection LookingDirectionOfObjectForVector(Vector3 coordinates, SceneObject? theObject) =>
        theObject.IfAlive() is { } figure
            ? LookingDirectionOfObjectWithVectorForVector(coordinates, figure.Position, figure)
            : AnimDirection.None;

    public void ChangeLookingDirectionOfCharacterToVector(Vector3 coordinates, SceneObject? theObject)
    {
        var direction = LookingDirectionOfObjectForVector(coordinates, theObject);
        if (direction != AnimDirection.None)
        {
            ChangeAnimationOfObject(direction, theObject);
        }
    }

    public void QueueChangeLookingDirectionOfCharacterToVector(Vector3 coordinates, SceneObject? theObject)
    {
        if (theObject.IsAlive())
        {
            Enqueue(new AnimationStep { changeTowards = coordinates, objectToAnimate = theObject, timeAfterStart = TurnTime });
        }
    }

    public void TansyLookingDirection(Vector3 coordinates)
    {
        if (!coordinates.IsZero())
        {
            QueueChangeLookingDirectionOfCharacterToVector(coordinates, FindProtagonist());
        }
    }

    public void TansyLookingDirection(string whereToFace, bool immediately = false)
    {
        // With an empty text or no protagonist nothing is turned or queued.
        if (whereToFace.Length == 0 || FindProtagonist() is not { } tansy)
        {
            return;
        }

        var direction = FacingRule.FromAxisNotation(whereToFace);
        if (immediately)
        {
            ChangeAnimationOfProtagonist(direction);
        }
        else
        {
            QueueAnimationWithNameForObject(direction, tansy, duration: TurnTime);
        }
    }

    public void TansyLookingDirectionTowardsObject(string whatToTurnTo)
    {
        if (GameObjectFind(whatToTurnTo) is { } target)
        {
            // Aims at the middle of the picture if there is one. A target lying exactly at zero
            // causes no turn, because the called overload ignores that point.
            TansyLookingDirection(target.Get<Visual>()?.Bounds.Centre ?? target.Position);
        }
        else
        {
            World.Log.Info($"Can't turn towards {whatToTurnTo} - didn't find object of that name");
        }
    }

    public void TansyLookingDirectionGamePadTowardsObject(SceneObject? toTurnTo)
    {
        if (toTurnTo.IfAlive() is not { } target)
        {
            return;
        }

        var height = target.Get<ObjectInteractive>()?.ObjectAboveGround ?? 0;
        if (height == 0)
        {
            // The flag makes a live object without picture or collider answer with its own
            // position, so the turn does not aim at the far-away outside point.
            TansyLookingDirection(GetObjectsCenter(target, alsoGivePositionWhenDisabled: true));
            return;
        }

        // For the bird's container the bird itself is the target if it can be found. ProbeObject
        // is used because its absence is acceptable and should not be logged as a miss.
        var isBird = target.Name.Contains(BirdContainer, StringComparison.OrdinalIgnoreCase);
        var position = ((isBird ? ProbeObject(Bird) : null) ?? target).Position;
        // Lowers the target by its height above ground: an object at Y 5 with a height of 2 is
        // faced at Y 3.
        TansyLookingDirection(MathF.Abs(height) > 0.01f ? position - new Vector3(0, height, 0) : position);
    }

    public AnimState MovementStateForObjectAndGoal(SceneObject? theObject, Vector3 coordinates) =>
        !coordinates.IsZero() && theObject.IfAlive()?.Get<AnimationPicker>() is not null
            ? AnimState.StartWalk
            : AnimState.Nothing;
}
