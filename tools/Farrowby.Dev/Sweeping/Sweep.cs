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
        var game = route.Player.Game;
        List<Waypoint> waypoints = [];
        route.Acted += step =>
        {
            if (route.Player.IsFree && (levels.Count == 0 || levels.Contains(game.World.Level)))
            {
                var here = Waypoint.Of(game, step);
                if (waypoints is not [.., var last] || !Waypoint.AreAlike(last.Files, here.Files))
                {
                    waypoints.Add(here);
                }
            }
        };
        route.Run();

        var report = new SweepReport();
        Parallel.ForEach(
            waypoints,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            waypoint => new WaypointSweep(waypoint, game.Options, report, brief).Run());
        return report;
    }
}
