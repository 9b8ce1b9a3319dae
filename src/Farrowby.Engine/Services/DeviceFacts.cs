namespace Farrowby.Engine.Services;

/// <summary>What the game may know about the machine. By default it is an ordinary computer whose clock stands still.</summary>
public sealed record DeviceFacts
{
    /// <summary>The system's language as a two-letter code in lower case.</summary>
    public string Language { get; init; } = "en";

    public string Maker { get; init; } = "";

    public bool IsTelevision { get; init; }

    public int SystemMemoryMegabytes { get; init; } = 8192;

    public int GraphicsMemoryMegabytes { get; init; } = 2048;

    public Func<DateTime> WallClock { get; init; } = () => new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>The local date and time.</summary>
    public DateTime Now => WallClock();
}
