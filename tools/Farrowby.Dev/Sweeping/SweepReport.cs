using System.Collections.Concurrent;

namespace Farrowby.Dev.Sweeping;

/// <summary>What a sweep has found; its waypoints are swept side by side, and all write here.</summary>
public sealed class SweepReport
{
    private readonly ConcurrentDictionary<string, Outcome> outcomes = new();
    private int trialCount;

    /// <summary>How a trial went, from the least to the best.</summary>
    internal enum Outcome
    {
        OutOfReach,
        Silent,
        Answered,
    }

    public ConcurrentQueue<string> Faults { get; } = [];

    public int TrialCount => trialCount;

    public int OptionCount => TimesChosen.Count;

    /// <summary>The trials that at no waypoint brought a line, a scene or any change.</summary>
    public IEnumerable<string> NeverAnswered => With(Outcome.Silent);

    public IEnumerable<string> NeverReached => With(Outcome.OutOfReach);

    internal ConcurrentDictionary<string, int> TimesChosen { get; } = new();

    /// <summary>Whether a trial has been made anywhere yet.</summary>
    internal bool HasMade(string trial) => outcomes.GetValueOrDefault(trial) != Outcome.OutOfReach;

    internal void Record(string trial, Outcome outcome)
    {
        Interlocked.Increment(ref trialCount);
        outcomes.AddOrUpdate(trial, outcome, (_, before) => before > outcome ? before : outcome);
    }

    private IEnumerable<string> With(Outcome outcome) => outcomes.Where(each => each.Value == outcome).Select(each => each.Key).Order();
}
