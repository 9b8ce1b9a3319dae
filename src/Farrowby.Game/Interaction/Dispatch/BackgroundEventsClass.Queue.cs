namespace Farrowby.Game.Interaction;

// The main queue, in which scripted scenes and Tansy's walks wait their turn.
public sealed partial class BackgroundEventsClass
{
    private readonly StepQueue generalAnimationQueue = new(capacity: 25);
    private bool queueDirty;

    /// <summary>A step other than a walk has been queued since the queue was last seen empty.</summary>
    public bool NonMovementInAnimationQueue { get; private set; }

    /// <summary>No step is waiting and the last one's wait is over.</summary>
    public bool QueueIsIdle => !generalAnimationQueue.HasSteps && !generalAnimationQueue.IsCountingDown;

    public void AddToAfterMovementAnimationQueue(AnimationStep toAdd)
    {
        NonMovementInAnimationQueue = true;
        AddMovementToGeneralAnimationQueue(toAdd);
    }

    public void AddToGeneralAnimationQueue(AnimationStep toAdd) => AddToAfterMovementAnimationQueue(toAdd);

    public void AddMovementToGeneralAnimationQueue(AnimationStep toAdd)
    {
        generalAnimationQueue.Add(toAdd);
        queueDirty = true;
    }

    /// <summary>Leaves the step that is already waiting for the timer; see <see cref="ResetObjectInAnimationQueue"/>.</summary>
    public void ClearGeneralAnimationQueue()
    {
        NonMovementInAnimationQueue = false;
        generalAnimationQueue.Clear();
        queueDirty = true;
    }

    public void ResetObjectInAnimationQueue() => generalAnimationQueue.ResetCurrent();

    public void CutTimeFromAnimationQueue() => generalAnimationQueue.CutWait();

    public void BlockQueueUnsuspend() => generalAnimationQueue.Paused = true;

    public void UnblockQueueUnsuspend() => generalAnimationQueue.Paused = false;

    public int GetQueueCount() => generalAnimationQueue.Count;

    public int NoOfAnimationQueueItems() => GetQueueCount();

    public int GetNoOfItemsInQueues() => GetQueueCount();

    public AnimationStep[] GetGeneralAnimationQueueItems() => generalAnimationQueue.ToArray();

    /// <summary>Whether the queue has changed since this was last asked.</summary>
    public bool GetQueueDirty()
    {
        var changed = queueDirty;
        queueDirty = false;
        return changed;
    }

    private void RunQueue()
    {
        if (generalAnimationQueue.Paused)
        {
            return;
        }

        if (generalAnimationQueue.IsCountingDown)
        {
            PostponeSafetyNet(generalAnimationQueue.Timer);
        }
        else if (generalAnimationQueue.Count == 0)
        {
            NonMovementInAnimationQueue = false;
        }

        generalAnimationQueue.Advance(Clock.Delta);
    }
}
