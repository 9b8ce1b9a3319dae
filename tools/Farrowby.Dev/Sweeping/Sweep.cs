using Farrowby.Dev.Playing;

namespace Farrowby.Dev.Sweeping;

/// <summary>Plays playthroughs, and at each point where the story has moved tries everything else that a player could.</summary>
public static class Sweep
{
    /// <param name="levels">The levels to sweep; all when empty.</param>
    public static SweepReport Run(Playthrough route, IReadOnlyCollection<int> levels)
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
            waypoint => new WaypointSweep(waypoint, game.Options, report).Run());
        return report;
    }
}
