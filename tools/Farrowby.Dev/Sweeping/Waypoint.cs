using Farrowby.Dev.Playing;

namespace Farrowby.Dev.Sweeping;

/// <summary>The stored game at a point of a playthrough, from which any number of games can be continued.</summary>
internal sealed record Waypoint(PlayStep After, int Level, IReadOnlyDictionary<string, byte[]> Files)
{
    public static Waypoint Of(GameSession game, PlayStep after) => new(after, game.World.Level, FilesOf(game));

    /// <summary>Whether two games have stored the same.</summary>
    public static bool AreAlike(IReadOnlyDictionary<string, byte[]> one, IReadOnlyDictionary<string, byte[]> other) =>
        one.Count == other.Count && one.All(file => other.GetValueOrDefault(file.Key)?.AsSpan().SequenceEqual(file.Value) == true);

    public static Dictionary<string, byte[]> FilesOf(GameSession game)
    {
        game.World.Preferences.Flush();
        return new Dictionary<string, byte[]>(((MemoryStorage)game.Storage).Files);
    }

    public Player Continue(SessionOptions options)
    {
        var storage = new MemoryStorage();
        foreach (var (name, bytes) in Files)
        {
            storage.Files[name] = bytes;
        }

        var player = new Player(GameSession.InRoom(Level, options with { Storage = storage }), InputKind.Mouse, TextWriter.Null);
        player.Settle();
        return player;
    }
}
