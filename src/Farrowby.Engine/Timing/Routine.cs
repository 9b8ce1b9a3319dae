namespace Farrowby.Engine.Timing;

/// <summary>A procedure of a component that runs over several frames, pausing where it yields.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Pause> steps;
    private Deadline resumeAt;

    internal Routine(Component owner, IEnumerable<Pause> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    /// <summary>Whether the routine may still resume: false once it has finished, been stopped or thrown.</summary>
    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool IsDue => IsRunning && resumeAt.HasPassed;

    /// <summary>Ends the routine at once: it never resumes.</summary>
    public void Stop() => IsRunning = false;

    internal void Resume()
    {
        try
        {
            if (steps.MoveNext())
            {
                resumeAt = new Deadline(Owner.Clock, steps.Current);
                return;
            }

            Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Owner.World.Log.Failure(exception, Owner);
        }
    }
}
