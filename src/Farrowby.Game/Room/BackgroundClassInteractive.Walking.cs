/*
 * Turns clicks and scripted wishes into steps in an animation queue. Touched and the scripted
 * entry points each describe the walk in a WalkRequest, and MoveFromPositionToGoal settles where
 * it starts, asks FindPathToGoalFragment for the legs and hands them to QueueLegs. The plans
 * remember, for each character name, the walkway on which the last planned walk ends; the path
 * search writes it and WalkwayUnder reads it for the next walk. FinalizeWalkways must have built
 * the graph first, because without it no legs are found.
 */
namespace Farrowby.Game.Room;

// From a click or a script's wish to the legs of a walk.
public partial class BackgroundClassInteractive
{
    private const float ArmsLength = 1.8f;

    /// <summary>
    /// Keyed by NameInPlans, so the heroine's plan is found under ProtagonistName whatever her
    /// object is called. Characters that share a name share a plan.
    /// </summary>
    private readonly Dictionary<string, WalkPlan> plans = [];

    /// <summary>Once a script has sent her somewhere, her legs end where they are aimed for the rest of the visit.</summary>
    private Vector3 importantPositionToGetTo;

    /// <summary>Where her last queued leg ends, or where she was last put; zero once her path is cleared.</summary>
    public Vector3 PositionCache { get; set; }

    private WalkPlan HeroinePlan => PlanOf(ProtagonistName);

    /// <summary>In the mailroom she cannot walk while a clip with "Transform" or "Transition" in its name plays.</summary>
    private bool IsTransforming => loadedLevel == Level.Mailroom
        && tansy?.Get<Animator>()?.Playing()?.Name.Contains("rans", StringComparison.Ordinal) == true;

    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        // Set before the checks, so that even a click that moves nobody ends the effect of
        // DoNotFollowTansyAnyMore.
        followTansyWithCamera = true;
        if (!AreWalkwaysReady() || !ShowTansy)
        {
            return;
        }

        if (posAName.RightClick)
        {
            TansyLookingDirection(hit.Point.WithZ(21));
            return;
        }

        var hitsBackground = hit.Collider?.Owner.Tag == Tags.Background;
        // Only a mover that exists and is disabled stops the walk. The name lets a touch count as
        // floor even when the collider hit is not the background's.
        if ((hitsBackground || posAName.Name == BackgroundString) && tansyMover is not { Enabled: false })
        {
            MoveFromPositionToGoal(new WalkRequest(hit.Point.XY()) { Continuous = posAName.ContinuousCoordinates });
        }

        // Depends on the collider alone, so the item is put away even when her mover is disabled
        // and no walk was planned.
        if (hitsBackground)
        {
            PutItemAway();
        }
    }

    /// <summary>Queues a scripted walk behind whatever is queued already.</summary>
    public void MoveTansyToSpecificPosition(Vector3 pos, float exactSize = 0, bool exact = false, Vector3 start = default)
    {
        importantPositionToGetTo = pos.WithZ(tansy?.Position.Z ?? Depth.Heroine);
        MoveFromPositionToGoal(new WalkRequest(pos.XY())
        {
            DontClearPath = true,
            QueueAfterOtherAnimations = true,
            Exact = exact,
            ExactSize = exactSize,
            Start = start,
        });
    }

    public void MoveNPCFromPositionToGoal(
        float hitPointX,
        float hitPointY,
        SceneObject theCharacter,
        Vector3 startCoordinates = default,
        GeneralGameQueue? theQueue = null) =>
        MoveFromPositionToGoal(new WalkRequest(new Vector2(hitPointX, hitPointY))
        {
            Npc = theCharacter,
            DontClearPath = true,
            Start = startCoordinates,
            Queue = theQueue,
        });

    /// <summary>Plans a walk along the walkways and queues its steps.</summary>
    public void MoveFromPositionToGoal(WalkRequest request)
    {
        // Her transformation holds up only her own walks, not those of an NPC. Returning here,
        // ahead of ClearPath, leaves the steps already queued untouched when a request is refused.
        if ((request.Npc is null && IsTransforming) || (request.Npc ?? tansy).IfAlive()?.Get<MoveObject>() is not { } mover)
        {
            return;
        }

        var start = StartOf(request, mover);
        var (target, hint) = request.DoHinting ? AtArmsLength(request.Target, start) : (request.Target, AnimDirection.None);
        if (!request.DontClearPath)
        {
            ClearPath(standsStill: !request.Continuous);
        }

        var walkway = WalkwayUnder(mover.Owner, start);
        var legs = FindPathToGoalFragment(target, start, walkway, mover.Owner);
        if (legs.Count > 0)
        {
            // The search ends at the nearest floor point; an exact walk swaps that last leg for
            // one to the target itself, even off the floor, at the mover's own depth.
            if (request.Exact)
            {
                legs[^1] = new PathFragment(target.WithZ(mover.GetPosition().Z), walkway, legs.Count == 1, EndFragment: true);
            }

            QueueLegs(legs, request, mover.Owner);
        }
        else if (hint != AnimDirection.None)
        {
            // Reached only when there is no leg at all: without a graph, or when she is already at
            // the end and no walkway was found for her start. She then just turns towards the
            // target.
            tansyAnimations?.ChangeAnimationDirection(hint);
        }
    }

    /// <summary>The legs to the floor nearest the target; one straight leg when no route is known.</summary>
    public List<PathFragment> FindPathToGoalFragment(
        Vector2 hitPoint, Vector2 characterPos, SceneObject? currentWalkwayLocal, SceneObject theCharacter)
    {
        if (theRelevantWays is null)
        {
            return [];
        }

        var (floorPoint, endWalkway, _, _) = ClosestWalkwayToXPosition(hitPoint.X, hitPoint.Y);
        NoteInFinalWalkways(NameInPlans(theCharacter), endWalkway);
        var start = characterPos.WithZ(Depth.Heroine);
        // A zero floor point is how ClosestWalkwayToXPosition reports that it found no floor, so
        // the raw target is used instead.
        var end = floorPoint.IsZero() ? hitPoint : floorPoint.XY();

        var legs = theRelevantWays.GetPathForWalkwaysStartAndEnd(currentWalkwayLocal, endWalkway, polygonWalkways, start);
        legs.RemoveAll(leg => leg.GoalWalkWay is null);
        if (Vector2.GreaterThanAny(Vector2.Abs(end - characterPos), new Vector2(Negligible)))
        {
            legs.Add(new PathFragment(end.WithZ(Depth.Heroine), endWalkway, EndFragment: true));
        }
        else if (legs.Count == 0 && currentWalkwayLocal is not null)
        {
            // Already there: a leg to the present place keeps the list from being empty, so that
            // an exact request still has a last leg to replace.
            legs.Add(new PathFragment(start, currentWalkwayLocal, EndFragment: true));
        }

        // If the start already lies on the second leg's walkway, the first leg would be a detour.
        // With legs A, B, C and a start on B's floor, B and C remain.
        if (legs is [_, { GoalWalkWay: { } second }, ..] && FloorSearch.Holds(second, characterPos, exact: true))
        {
            legs.RemoveAt(0);
        }

        // Numbered only now, since the removal above may have made another leg the first.
        return [.. legs.Select((leg, index) => leg with { StartFragment = index == 0 })];
    }

    public void NoteInFinalWalkways(string theName, SceneObject? theWalkway)
    {
        // A null walkway or an empty name changes nothing, so the walkway noted earlier stays.
        if (theWalkway is not null && theName is not "")
        {
            PlanOf(theName).Walkway = theWalkway;
        }
    }

    /// <summary>Drops the item in hand, as a click on nothing does.</summary>
    internal static void PutItemAway()
    {
        theAppInfos.SetActiveInventory("");
        theGui.ChangeToRegularCursor(false);
    }

    private static bool IsHeroine(SceneObject character) => character.Tag == Tags.Tansy;

    private static string NameInPlans(SceneObject character) => IsHeroine(character) ? ProtagonistName : character.Name;

    /// <summary>
    /// Stops short of the target on the side she comes from. From x 0, a target at 5 gives 3.2, and
    /// one at 1 gives -0.8, a step back. A target at 2 gives 0.2, which is within 0.6 of her, so
    /// the target itself is kept. With equal x there is no side and no hint.
    /// </summary>
    private static (Vector2 Target, AnimDirection Hint) AtArmsLength(Vector2 target, Vector2 start)
    {
        var side = MathF.Sign(target.X - start.X);
        var beside = target with { X = target.X - side * ArmsLength };
        var hint = side > 0 ? AnimDirection.RightDownward : side < 0 ? AnimDirection.LeftDownward : AnimDirection.None;
        return (MathF.Abs(beside.X - start.X) > 0.6f ? beside : target, hint);
    }

    private WalkPlan PlanOf(SceneObject character) => PlanOf(NameInPlans(character));

    private WalkPlan PlanOf(string name) => plans.TryGetValue(name, out var plan) ? plan : plans[name] = new WalkPlan();

    private Vector2 StartOf(WalkRequest request, MoveObject mover)
    {
        // Zero means that no start was given.
        if (!request.Start.IsZero())
        {
            return request.Start.XY();
        }

        // A queued walk of hers is planned from where the queue will leave her. If she stands at x
        // 0 and a walk to x 3 is queued, the next one starts at 3. An NPC without a given start is
        // planned from its present position.
        var followsOn = request is { Npc: null, DontClearPath: true, QueueAfterOtherAnimations: true } && !PositionCache.IsZero();
        return (followsOn ? PositionCache : mover.GetPosition()).XY();
    }

    /// <summary>Where walkways overlap, a character keeps to the one that its last walk ended on.</summary>
    private SceneObject? WalkwayUnder(SceneObject character, Vector2 place) =>
        PlanOf(character).Walkway is { } last && walkways.Contains(last) && FloorSearch.Holds(last, place, exact: false)
            ? last
            : ClosestWalkwayToXPosition(place.X, place.Y).GoalWalkWay;

    private void QueueLegs(List<PathFragment> legs, WalkRequest request, SceneObject character)
    {
        if (!request.QueueAfterOtherAnimations)
        {
            HeroinePlan.ForgetPlace();
        }

        var size = MathF.Abs(request.ExactSize) < Negligible ? 0 : request.ExactSize;
        // For the heroine exactness is enough; an NPC ends exactly only when a size is given too.
        var endsExactly = request.Exact && (request.Npc is null || size != 0);
        var continuous = request.Continuous && request.Npc is null;
        // Only the last leg can end exactly, so it is handled apart. The caller must pass at least
        // one leg.
        var steps = legs.SkipLast(1).SelectMany(leg => QueueCharacterMovement(leg, character, continuous: continuous)).ToList();
        steps.AddRange(QueueCharacterMovement(legs[^1], character, endsExactly, endsExactly ? size : 0, continuous));

        Action<AnimationStep> enqueue =
            request.Queue is { } side ? side.AddToQueue : TheBgEvents.AddMovementToGeneralAnimationQueue;
        // Postprocessing gets the steps of the whole walk together, before the first is queued.
        PostprocessMovementQueue(steps).ForEach(enqueue);
    }
}
