namespace Farrowby.Engine.Services;

/// <summary>What the game may know about the machine. By default it is an ordinary computer whose clock stands still.</summary>
public sealed record DeviceFacts
{
    /// <summary>The system's language as a two-letter code in lower case.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The maker of the device as the system names it; "" when unknown.</summary>
    public string Maker { get; init; } = "";

    /// <summary>Whether the device is a television, which is steered by a remote or a pad alone.</summary>
    public bool IsTelevision { get; init; }

    /// <summary>The machine's memory in megabytes, by which the game may choose lighter effects.</summary>
    public int SystemMemoryMegabytes { get; init; } = 8192;

    /// <summary>The graphics card's memory in megabytes, by which the game may choose lighter effects.</summary>
    public int GraphicsMemoryMegabytes { get; init; } = 2048;

    /// <summary>
    /// Reads the local date and time; by default noon on the first of January 2026, for ever, so that runs repeat.
    /// </summary>
    public Func<DateTime> WallClock { get; init; } = () => new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>The local date and time.</summary>
    public DateTime Now => WallClock();
}
