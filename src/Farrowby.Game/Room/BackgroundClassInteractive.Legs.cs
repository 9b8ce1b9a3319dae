namespace Farrowby.Game.Room;

// From one leg of a walk to its queued steps: where it ends, at what size, and how long it takes.
public partial class BackgroundClassInteractive
{
    private const float ShortestLeg = 0.002f;
    private const float LeastSize = 0.05f;
    private const float UsualUnitsPerSecond = 3.33f;

    /// <summary>The next leg starts this many seconds early, so that she never stands still at a corner.</summary>
    private const float LegOverlap = 0.05f;

    private float scaleFactorCache;

    public void ResetPositionCache(Vector3 pos) => PositionCache = pos;

    /// <summary>Tells the planner where a script has put the heroine, so that her next queued walk begins there.</summary>
    public void ContinueWalksFrom(Vector3 place) => PositionCache = HeroinePlan.Position = place;

    public List<AnimationStep> QueueTansyMovement(PathFragment goal, bool exact = false, float newSize = 0) =>
        tansy is null ? [] : QueueCharacterMovement(goal, tansy, exact, newSize);

    public List<AnimationStep> QueueTansyMovementContinuous(PathFragment goal, bool exact = false, float newSize = 0) =>
        tansy is null ? [] : QueueCharacterMovement(goal, tansy, exact, newSize, continuous: true);

    /// <summary>Makes the steps of a leg, for the caller to queue, and notes where they leave the character.</summary>
    public List<AnimationStep> QueueCharacterMovement(
        PathFragment goal, SceneObject character, bool exact = false, float newSize = 0, bool continuous = false)
    {
        if ((goal.GoalVector.IsZero() && goal.GoalWalkWay is null) || character.Get<MoveObject>() is not { } mover)
        {
            return [];
        }

        var plan = TakeUpPlan(mover);
        var startSize = plan.Size;
        var (size, y) = SizeAndHeightAt(goal, newSize);
        var target = exact ? goal.GoalVector : goal.GoalVector with { Y = y };
        var step = new AnimationStep
        {
            objectToAnimate = character,
            theDirection = Facing(character, plan.Position, target),
            isStartFragment = goal.StartFragment && !continuous,
            isEndFragment = goal.EndFragment,
        };

        var steps = step.isStartFragment && IsHeroine(character) ? TurnOnTheSpot(step, mover, target) : [];
        var way = Vector2.Abs(target.XY() - plan.Position.XY());
        if (Vector2.LessThanAll(way, new Vector2(ShortestLeg)))
        {
            return steps;
        }

        var state = theCalls.MovementStateForObjectAndGoal(character, target);
        step.theState = step.isStartFragment ? state : state.InFullStride();
        step.theMoveObject = mover;
        step.sendMessage = true;
        step.time = DurationOf(way, startSize, size, character);
        step.timeAfterStart = step.time + (goal.EndFragment && !continuous ? Negligible : -LegOverlap);

        plan.Size = exact && MathF.Abs(newSize) >= Negligible ? newSize : size;
        plan.Position = IsHeroine(character) ? target : target.WithZ(mover.GetPosition().Z);
        step.target = plan.Position;
        ResizeOnTheWay(step, character, size, plan.Size);
        if (IsHeroine(character))
        {
            PositionCache = target;
            TakeCameraAlong(step, plan);
        }

        return [.. steps, step];
    }

    /// <summary>The character's plan, filled in from its present place and size where nothing is queued.</summary>
    private WalkPlan TakeUpPlan(MoveObject mover)
    {
        var plan = PlanOf(mover.Owner);
        var isHeroine = IsHeroine(mover.Owner);
        if (plan.Position.IsZero())
        {
            plan.Position = isHeroine && !PositionCache.IsZero() ? PositionCache : mover.GetPosition();
        }

        if (MathF.Abs(plan.Size) <= Negligible)
        {
            plan.Size = isHeroine && FinalSize > Negligible ? FinalSize : mover.GetSize().Y;
        }

        return plan;
    }

    private (float Size, float Y) SizeAndHeightAt(PathFragment goal, float newSize)
    {
        var keepsToWalkway = importantPositionToGetTo.IsZero();
        var (size, y) = (newSize, goal.GoalVector.Y);
        if (MathF.Abs(newSize) < LeastSize)
        {
            size = scaleFactorCache;
            if (!goal.GoalVector.IsZero() && goal.GoalWalkWay?.Get<Walkways>() is { } walkway)
            {
                size = walkway.ScaleAt(y);
                y = keepsToWalkway ? Math.Clamp(y, walkway.GetBounds().Min.Y, walkway.GetBounds().Max.Y) : y;
            }
        }

        // Her soles go a little below the point, so that she seems to stand on it rather than behind it.
        return (size, keepsToWalkway && loadedLevel != Level.Promenade ? y - size / 5 : y);
    }

    /// <summary>Walking into the picture is slower than across it, and a distant figure slower than a near one.</summary>
    private float DurationOf(Vector2 way, float startSize, float endSize, SceneObject character)
    {
        var speed = MathF.Abs(theAppInfos.UnitsPerSecond) < Negligible ? UsualUnitsPerSecond : theAppInfos.UnitsPerSecond;
        var seconds = MathF.Sqrt(way.X * way.X + 2.5f * way.Y * way.Y) / speed;
        if (loadedLevel == Level.Promenade)
        {
            seconds *= 4;
        }
        else if (endSize > LeastSize && startSize > LeastSize)
        {
            var change = MathF.Max(startSize, endSize) / MathF.Min(startSize, endSize);
            seconds *= MathF.Sqrt(change) / ((startSize + endSize) / 2);
        }
        else
        {
            seconds /= startSize;
        }

        if (endSize <= LeastSize)
        {
            return seconds;
        }

        var pace = IsHeroine(character) ? 0 : character.Get<ObjectInteractive>()?.walkingSpeed ?? 0;
        return seconds * 12 / 18 / (MathF.Abs(pace) > 0.1f ? pace : 1);
    }

    private void ResizeOnTheWay(AnimationStep step, SceneObject character, float sizeOnWalkway, float finalSize)
    {
        if (sizeOnWalkway <= LeastSize)
        {
            return;
        }

        scaleFactorCache = sizeOnWalkway;
        if (IsHeroine(character) && scMO is not null)
        {
            step.sizeCMO = scMO;
            step.newDistance = Depth.Background / sizeOnWalkway;
        }
        else
        {
            step.targetSize = new Vector3(finalSize, finalSize, 1);
        }
    }

    private void TakeCameraAlong(AnimationStep step, WalkPlan plan)
    {
        if (LegsDriveCamera)
        {
            step.theCamController = theCameraController;
            step.posToMoveCameraTo = plan.Position + new Vector3(0, plan.Size * CameraController.AimHeight, 0);
            step.timeForCameraMovement = step.time;
        }
    }
}
