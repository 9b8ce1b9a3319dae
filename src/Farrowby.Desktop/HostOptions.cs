namespace Farrowby.Desktop;

/// <summary>How a <see cref="DesktopHost"/> is set up.</summary>
internal sealed record HostOptions
{
    /// <summary>Whether the game is played with fingers, for which the mouse then stands in.</summary>
    public bool Touch { get; init; }

    /// <summary>Whether a frame waits for the display's next refresh; tests and measurements do not.</summary>
    public bool WaitsForDisplay { get; init; }

    /// <summary>Where the host writes what happens to its devices and pictures.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Ends the run when it holds, as when the game finds that it cannot go on.</summary>
    public Func<bool> StopsWhen { get; init; } = () => false;
}
