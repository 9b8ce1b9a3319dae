/*
 * Drives one object's animator through its State and Direction parameters and through triggers
 * named after one-shot states. Requests go through Request into a queue, which DoAnimationChange
 * empties at once or, while WaitForMovementFinishedOfObject is set, when MovementFinished arrives.
 * Face and Enter write the parameters and record them in activeDirection and activeState, which
 * later requests and MovementFinished are checked against. OnCreated has to run first, since it
 * decides isTansy and with it whether the parameters are looked up before a write.
 */
namespace Farrowby.Game.Room;

/// <summary>Turns requests for a state and a direction into the parameters of its object's animator.</summary>
public sealed partial class AnimationPicker : Component
{
    private const string StateParameter = "State";
    private const string DirectionParameter = "Direction";

    private readonly Queue<Change> animationsToDo = new();
    /// <summary>
    /// Names of the triggers set so far, which Enter resets on the next Idle; as a set, it takes in
    /// repeated interactions without duplicates.
    /// </summary>
    private readonly HashSet<string> resetList = [];
    /// <summary>
    /// Lets the first request through even if it equals the default Downward and Idle, which the
    /// animator has not been told yet.
    /// </summary>
    private bool firstMove = true;
    private bool isTansy;
    /// <summary>
    /// Starts so low that a figure which has entered no state passes the frame test in
    /// MovementFinished; adding 1 to it cannot overflow.
    /// </summary>
    private long frameOfLastState = long.MinValue;

    /// <summary>Starts playing at once. Without it, anyone but the heroine stands frozen until first asked to move.</summary>
    public bool AutoStart { get; set; }

    public string StartAnimState { get; set; } = "";

    public string StartAnimDirection { get; set; } = "";

    /// <summary>Plays <see cref="InteractionStateAfterwards"/> when the present movement ends.</summary>
    public bool InteractAfterwards { get; set; }

    public string InteractionStateAfterwards { get; set; } = "";

    /// <summary>Holds every request back until the present movement ends.</summary>
    public bool WaitForMovementFinishedOfObject { get; set; }

    public bool DeactivateMovement { get; set; }

    public bool DeactivateDirectionChange { get; set; }

    public AnimState activeState { get; private set; } = AnimState.Idle;

    public AnimDirection activeDirection { get; private set; } = AnimDirection.Downward;

    private Animator? Animator => field ??= Get<Animator>();

    public AnimState GetActiveState() => activeState;

    public AnimDirection GetActiveDirection() => activeDirection;

    public bool HasParameter(string paramName) => Animator?.HasParameter(paramName) ?? false;

    public bool HasParameterState() => HasParameter(StateParameter);

    public bool HasParameterDirection() => HasParameter(DirectionParameter);

    public void ChangeAnimationState(AnimState state) => Request(new Change(state, null));

    public void ChangeAnimationDirection(AnimDirection direction) => Request(new Change(null, direction));

    public void ChangeAnimation(AnimDirection direction, AnimState state)
    {
        // Repeats are dropped here, so a one-shot that is already active does not start again;
        // ChangeAnimationState has no such test and replays it.
        if (firstMove || direction != activeDirection || state != activeState)
        {
            Request(new Change(state, direction));
        }
    }

    public void StopTalkingAnim()
    {
        if (activeState.IsTalking())
        {
            ChangeAnimationState(AnimState.Idle);
        }
    }

    public void SetTheTrigger(string anim)
    {
        if (HasParameter(anim))
        {
            resetList.Add(anim);
            Animator?.Trigger(anim);
        }
    }

    /// <summary>Applies the waiting requests, oldest first.</summary>
    public void DoAnimationChange()
    {
        Animator?.Enabled = true;
        while (animationsToDo.TryDequeue(out var change))
        {
            if (change.Direction is { } direction)
            {
                Face(direction);
            }

            // A blocked walk has still turned the figure, since Face ran first. The return leaves
            // later requests in the queue and both flags below unchanged.
            if (DeactivateMovement && change.State is AnimState.Walk or AnimState.StartWalk)
            {
                return;
            }

            if (change.State is { } state)
            {
                Enter(state);
            }
        }

        firstMove = false;
        WaitForMovementFinishedOfObject = false;
    }

    /// <summary>Sent by the object's tweener at the end of a walk.</summary>
    public void MovementFinished()
    {
        if (InteractAfterwards)
        {
            InteractAfterwards = false;
            ChangeAnimationStateOrDirectionOrBoth(
                InteractionStateAfterwards is "" ? nameof(AnimState.Interact) : InteractionStateAfterwards);
            // If requests are being held back, the call above has only queued the interaction and
            // this one plays it; otherwise the queue is already empty here.
            DoAnimationChange();
        }
        else if (WaitForMovementFinishedOfObject)
        {
            DoAnimationChange();
        }
        else if (activeState.IsWalking() || Clock.Frame > frameOfLastState + 1)
        {
            // The step after a walk can run up to a frame before this message; what it started must not be cut short.
            ChangeAnimationState(AnimState.Static);
        }

        PersistentObject.Find<Gui>()?.MovementFinished();
    }

    protected override void OnCreated()
    {
        isTansy = Name.Contains(BackgroundClassInteractive.ProtagonistName, StringComparison.OrdinalIgnoreCase)
            && !Name.Contains("Halo", StringComparison.OrdinalIgnoreCase);

        if (!AutoStart)
        {
            ChangeAnimation(AnimDirection.Downward, AnimState.Idle);
            // Has to follow the change, because DoAnimationChange switches the animator on.
            Animator?.Enabled = isTansy;
        }
        else if (StartAnimDirection is not "")
        {
            ChangeAnimation(StartAnimDirection, StartAnimState);
        }
        else if (StartAnimState is not "")
        {
            ChangeAnimationState(StartAnimState);
        }
    }

    private void Request(Change change)
    {
        animationsToDo.Enqueue(change);
        if (!WaitForMovementFinishedOfObject)
        {
            DoAnimationChange();
        }
    }

    private void Face(AnimDirection direction)
    {
        if (!DeactivateDirectionChange && (firstMove || direction != activeDirection) && (isTansy || HasParameterDirection()))
        {
            Animator?.SetInt(DirectionParameter, (int)direction);
            activeDirection = direction;
        }
    }

    private void Enter(AnimState state)
    {
        if (isTansy || HasParameterState())
        {
            Animator?.SetInt(StateParameter, (int)state);
            activeState = state;
            // For a state entered in frame 100 that is not a walk, MovementFinished in frame 100
            // or 101 lets it play on; from frame 102 it turns to Static.
            frameOfLastState = Clock.Frame;
        }

        if (state.IsOneShot())
        {
            SetTheTrigger(StateToString(state));
        }
        else if (state == AnimState.Idle)
        {
            // A trigger that no transition has used yet would stay set and could fire after the
            // figure has come to rest.
            foreach (var trigger in resetList)
            {
                Animator?.ResetTrigger(trigger);
            }
        }
    }

    private readonly record struct Change(AnimState? State, AnimDirection? Direction);
}
