/*
 * Keeps a list of named operations, each with a deadline fixed when it is added. Advance
 * repeatedly picks the most overdue entry, removes it and calls its target. Has and Cancel share
 * one search, in which a null operation matches any entry of the target.
 */
namespace Farrowby.Engine.Timing;

/// <summary>The operations that components have asked to have called later, by name.</summary>
internal sealed class DelayedCalls(Clock clock)
{
    private readonly List<(Component Target, string Operation, Deadline Deadline)> calls = [];

    public void Add(Component target, string operation, Pause pause) => calls.Add((target, operation, new Deadline(clock, pause)));

    public bool Has(Component target, string? operation) => IndexOf(target, operation) >= 0;

    public void Cancel(Component target, string? operation)
    {
        while (IndexOf(target, operation) is >= 0 and var index)
        {
            calls.RemoveAt(index);
        }
    }

    /// <summary>Makes the calls that are due, the most overdue first; each may add and cancel others.</summary>
    public void Advance()
    {
        // Searches anew each round, since a call may change the list. The loop does not spin on
        // calls added meanwhile: a deadline cannot pass in the frame that set it.
        while (MostOverdue() is >= 0 and var index)
        {
            var (target, operation, _) = calls[index];
            // Removed before the call, which may shift the indices or add the same operation
            // again.
            calls.RemoveAt(index);
            target.Call(operation);
        }
    }

    private int IndexOf(Component target, string? operation)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Target == target && (operation is null || calls[i].Operation == operation))
            {
                return i;
            }
        }

        return -1;
    }

    private int MostOverdue()
    {
        var best = -1;
        for (var i = 0; i < calls.Count; i++)
        {
            var deadline = calls[i].Deadline;
            // With -0.3 and -0.1 seconds remaining, -0.3 wins; on a tie the earlier added stays.
            if (deadline.HasPassed && (best < 0 || deadline.Remaining < calls[best].Deadline.Remaining))
            {
                best = i;
            }
        }

        return best;
    }
}
