/*
 * Adds pauses and calls by name to the queue, and lets callers hold up or shorten it. QueueWait
 * delays the steps behind it, whereas Wait runs beside the queue as a routine that keeps the
 * pointer inactive.
 */
namespace Farrowby.Game.Interaction;

// Pauses, calls by name and control of the main queue.
public sealed partial class FunctionCalls
{
    /// <summary>
    /// Exactly 10 still counts as seconds, whereas 80 becomes 80 / 40 = 2 seconds.
    /// </summary>
    private const float LongestWaitInSeconds = 10;

    public void QueueWait(float sec, GeneralGameQueue? theQueue = null) =>
        Enqueue(new AnimationStep { secondsToWait = sec }, theQueue);

    /// <summary>
    /// Keeps the current line up and the pointer inactive for longer. A time above 10 counts in fortieths of a second.
    /// </summary>
    public void Wait(float timeToWait) =>
        Run(WaitTime(timeToWait > LongestWaitInSeconds ? timeToWait / DialogueCommand.WaitUnitsPerSecond : timeToWait));

    public void QueueInvokeInFunctionCalls(string functionName)
    {
        if (functionName.Length > 0)
        {
            Enqueue(new AnimationStep { functionName = functionName });
        }
    }

    public void QueueInvokeInObjectsFunction(string functionName, ObjectInteractive? thisOI) =>
        QueueInvokeInObjectsFunctionInQueue(functionName, thisOI, theQueue: null);

    public void QueueInvokeInObjectsFunctionInQueue(string functionName, ObjectInteractive? thisOI, GeneralGameQueue? theQueue)
    {
        // A step with a function name and no object is the form QueueInvokeInFunctionCalls uses,
        // so a missing object must drop the step here.
        if (functionName.Length > 0 && thisOI is not null)
        {
            Enqueue(new AnimationStep { functionName = functionName, theObjectInteractive = thisOI }, theQueue);
        }
    }

    public void BlockAnimationQueueUnsuspend() => theBgEvents.BlockQueueUnsuspend();

    public void UnblockAnimationQueueUnsuspend() => theBgEvents.UnblockQueueUnsuspend();

    public void CutTimeFromAnimationQueue() => theBgEvents.CutTimeFromAnimationQueue();

    private IEnumerable<Pause> WaitTime(float seconds)
    {
        theGui.MakeCursorInactive();
        // The line's timer gets the same time as the pause below, so text and inactive pointer
        // last equally long.
        theGui.AddTimeToTimer(seconds);
        yield return Pause.For(seconds);
        theGui.ShowCursor();
    }
}
