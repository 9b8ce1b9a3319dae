using Farrowby.Dev.Playing;

namespace Farrowby.Dev.Sweeping;

/// <summary>Plays playthroughs, and at each point where the story has moved tries everything else that a player could.</summary>
public static class Sweep
{
    /// <param name="levels">The levels to sweep; all when empty.</param>
    /// <param name="brief">
    /// Repeats only the bare use of hotspots at each point and tries the rest once, so that the time does not grow with
    /// points times hotspots times items.
    /// </param>
    public static SweepReport Run(Playthrough route, IReadOnlyCollection<int> levels, bool brief = false)
    {
        var report = new SweepReport();
        Parallel.ForEach(
            Waypoint.Along(route, levels),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            waypoint => new WaypointSweep(waypoint, route.Player.Game.Options, report, brief).Run());
        return report;
    }
}
