namespace Farrowby.Game.Interaction;

/// <summary>Runs steps one after another, each when the wait after the last one and its own wait before have passed.</summary>
public sealed class StepQueue(int capacity)
{
    private const float Due = 0.001f;

    private readonly Queue<AnimationStep> waiting = new(capacity);

    /// <summary>The step that has been taken from the queue and waits for the timer.</summary>
    public AnimationStep? Current { get; private set; }

    public float Timer { get; private set; }

    public bool Paused { get; set; }

    /// <summary>The number of steps behind the current one.</summary>
    public int Count => waiting.Count;

    public bool IsCountingDown => Timer > Due;

    public bool HasSteps => Current is not null || waiting.Count > 0;

    /// <summary>Whether a step is being carried out just now, so that what it calls comes from the queue.</summary>
    public bool Running { get; private set; }

    public void Add(AnimationStep step) => waiting.Enqueue(step);

    public AnimationStep[] ToArray() => [.. waiting];

    /// <summary>Drops the steps behind the current one.</summary>
    public void Clear() => waiting.Clear();

    /// <summary>Drops the current step and its wait.</summary>
    public void ResetCurrent()
    {
        Current = null;
        Timer = 0;
    }

    public void CutWait() => Timer = Due;

    public void Advance(float seconds)
    {
        if (Paused)
        {
            return;
        }

        if (IsCountingDown)
        {
            Timer -= seconds;
            return;
        }

        // Counted first, so that steps queued by a running step wait for a later frame.
        var due = waiting.Count;
        RunCurrent();
        for (; due > 0 && waiting.TryDequeue(out var next); due--)
        {
            Current = next;
            Timer += next.timeBeforeStart;
            if (Timer > 0 || Paused)
            {
                return;
            }

            RunCurrent();
        }
    }

    private void RunCurrent()
    {
        if (Current is not { } step)
        {
            return;
        }

        // Forgotten before it runs, so that a step that throws is not run again in every frame.
        Current = null;
        Running = true;
        try
        {
            step.Unsuspend();
        }
        finally
        {
            Running = false;
        }

        Timer = step.timeAfterStart;
    }
}
