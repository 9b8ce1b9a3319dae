namespace Farrowby.Dev.Checking;

/// <summary>What the code in a room's folder says of the room itself: the points that it takes to be on the floor.</summary>
internal sealed class RoomSource(BackgroundClassInteractive room, GameSource code)
{
    /// <summary>The room's folder from the top of the repository, or null for a script that lives outside the rooms.</summary>
    public string? Folder { get; } = room.GetType().Namespace is { } space && space.Contains(".Rooms.", StringComparison.Ordinal)
        ? "src/Farrowby.Game" + space.Replace("Farrowby.Game", "", StringComparison.Ordinal).Replace('.', '/')
        : null;

    public IEnumerable<Mention<Vector2>> FloorPoints => Folder is null ? [] : GameSource.In(code.FloorPoints, Folder);
}
