namespace Farrowby.Engine.Timing;

/// <summary>The moment at which a <see cref="Pause"/> ends.</summary>
internal readonly struct Deadline(Clock clock, Pause pause)
{
    private readonly long setInFrame = clock.Frame;
    private readonly double due = (pause.InRealTime ? clock.PreciseRealTime : clock.PreciseTime) + pause.Seconds;

    /// <summary>Seconds left; negative once overdue.</summary>
    public double Remaining => due - (pause.InRealTime ? clock.PreciseRealTime : clock.PreciseTime);

    public bool HasPassed => clock.Frame > setInFrame && Remaining <= 0;
}
