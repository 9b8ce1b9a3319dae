/*
 * Swings an object by queueing two opposite relative moves on its own StepQueue, which OnFrame
 * advances by the clock. RepeatRepeatMove fills the queue and marks the swing active. Once the
 * queue is empty and the tweener is suspended again, OnFrame refills it if RepeatingMove is set.
 * StopAnimations only raises a flag, which OnFrame acts on later.
 */
namespace Farrowby.Game.Interaction;

/// <summary>Swings a decorative object there and back, unless the player has asked for a steady picture.</summary>
public sealed class FunAnimator : Component
{
    private readonly StepQueue animationQueue = new(capacity: 10);
    private MoveObject? repeatMo;
    private bool stop;

    /// <summary>Swings for ever instead of once.</summary>
    public bool RepeatingMove { get; set; }

    public Vector3 RepeatChangeVector { get; set; }

    /// <summary>The turn of the way out, in degrees.</summary>
    public Vector3 RepeatTurnVector { get; set; }

    public float RepeatTimeForCompleteMove { get; set; }

    public bool AutoStart { get; set; }

    public bool inactive { get; private set; } = true;

    public bool GetInactive() => inactive;

    public void StartUp()
    {
        if (AutoStart && RepeatTimeForCompleteMove > 0 && !(RepeatChangeVector.IsZero() && RepeatTurnVector.IsZero()))
        {
            RepeatRepeatMove();
        }
    }

    public void RepeatMove(Vector3 changeVector, float timeForCompleteMove)
    {
        if (Get<MoveObject>() is not null)
        {
            RepeatChangeVector = changeVector;
            RepeatTimeForCompleteMove = timeForCompleteMove;
            RepeatRepeatMove();
        }
    }

    public void RepeatRepeatMove()
    {
        repeatMo ??= Get<MoveObject>();
        if (repeatMo is not null)
        {
            animationQueue.Add(HalfSwing(1f));
            animationQueue.Add(HalfSwing(-1f));
            inactive = false;
        }
    }

    public void StopAnimations() => stop = true;

    protected override void OnCreated() => StartUp();

    protected override void OnFrame()
    {
        // This test comes before the stop flag, so a stop requested while AntiShake is on stays
        // pending until a frame gets past it.
        if (PersistentScript.AntiShake || inactive)
        {
            return;
        }

        if (stop)
        {
            animationQueue.Clear();
            animationQueue.ResetCurrent();
            inactive = true;
            stop = false;
        }
        else if (animationQueue.HasSteps)
        {
            animationQueue.Advance(Clock.Delta);
        }
        else
        {
            // The end of the tween stands in for the wait after the way back.
            animationQueue.ResetCurrent();
            if (RepeatingMove && repeatMo is { suspended: true })
            {
                RepeatRepeatMove();
            }
        }
    }

    /// <summary>
    /// Each half takes half the full time and waits as long. With a time of 4 and a change of (0,
    /// 1, 0), the way out moves by (0, 1, 0) over 2 and the way back by (0, -1, 0) over 2, so the
    /// offsets cancel out.
    /// </summary>
    private AnimationStep HalfSwing(float direction) => new()
    {
        theMoveObject = repeatMo,
        target = RepeatChangeVector * direction,
        relative = true,
        relativeRotation = RepeatTurnVector * direction,
        time = RepeatTimeForCompleteMove / 2,
        timeAfterStart = RepeatTimeForCompleteMove / 2,
    };
}
