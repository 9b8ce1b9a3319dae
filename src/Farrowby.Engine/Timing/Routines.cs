namespace Farrowby.Engine.Timing;

/// <summary>The routines that are under way in a world.</summary>
internal sealed class Routines
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerable<Pause> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first step, which may already stop its owner's routines.
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Stop(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Advance()
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].IsDue)
            {
                running[i].Resume();
            }
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
