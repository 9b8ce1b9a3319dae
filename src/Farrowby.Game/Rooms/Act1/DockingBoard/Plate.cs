namespace Farrowby.Game.Rooms.Act1.DockingBoard;

/// <summary>One of the six loose name boards: its object, its name in the store, and the line about its rightful berth.</summary>
internal sealed record Plate(string Name, string Key, int BerthLine)
{
    /// <summary>Which ship sails for which port.</summary>
    public static IReadOnlyList<(Plate Ship, Plate Port)> Voyages { get; } =
    [
        (new("The Wet Biscuit", "Biscuit", 4614), new("Port Mustard", "Mustard", 4614)),
        (new("HMS Twobyfore", "TwoByFore", 4613), new("Scurillous Docks", "Docks", 4613)),
        (new("The Doze Varuruduv", "Assertion", 4612), new("Whistling Howls", "Howls", 4612)),
    ];

    public static IReadOnlyList<Plate> All { get; } = [.. Voyages.SelectMany(voyage => new[] { voyage.Ship, voyage.Port })];

    public string KeyOfX => $"db{Key}PosX";

    public string KeyOfY => $"db{Key}PosY";
}
