using Farrowby.Dev.Playing;

namespace Farrowby.Dev.Sweeping;

/// <summary>The stored game at a point of a playthrough, from which any number of games can be continued.</summary>
internal sealed record Waypoint(PlayStep After, int Level, IReadOnlyDictionary<string, byte[]> Files)
{
    /// <summary>Plays a route, and keeps the stored game wherever Tansy stands free and the story has moved.</summary>
    /// <param name="levels">The levels that count; all when empty.</param>
    public static List<Waypoint> Along(Playthrough route, IReadOnlyCollection<int> levels)
    {
        var game = route.Player.Game;
        List<Waypoint> waypoints = [];
        route.Acted += step =>
        {
            if (route.Player.IsFree && (levels.Count == 0 || levels.Contains(game.World.Level)))
            {
                var here = new Waypoint(step, game.World.Level, FilesOf(game));
                if (waypoints is not [.., var last] || !AreAlike(last.Files, here.Files))
                {
                    waypoints.Add(here);
                }
            }
        };
        route.Run();
        return waypoints;
    }

    /// <summary>Whether two games have stored the same.</summary>
    public static bool AreAlike(IReadOnlyDictionary<string, byte[]> one, IReadOnlyDictionary<string, byte[]> other) =>
        one.Count == other.Count && one.All(file => other.GetValueOrDefault(file.Key)?.AsSpan().SequenceEqual(file.Value) == true);

    public static Dictionary<string, byte[]> FilesOf(GameSession game)
    {
        game.World.Preferences.Flush();
        return new Dictionary<string, byte[]>(((MemoryStorage)game.Storage).Files);
    }

    public Player Continue(SessionOptions options, InputKind input = InputKind.Mouse)
    {
        var storage = new MemoryStorage();
        foreach (var (name, bytes) in Files)
        {
            storage.Files[name] = bytes;
        }

        var player = new Player(GameSession.InRoom(Level, options with { Storage = storage }), input, TextWriter.Null);
        player.Settle();
        return player;
    }
}
