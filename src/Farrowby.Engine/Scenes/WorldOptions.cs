using System.Reflection;

namespace Farrowby.Engine.Scenes;

/// <summary>All that a <see cref="World"/> takes from outside; the same options, time and input give the same run.</summary>
public sealed record WorldOptions
{
    /// <summary>The content folder that scenes, templates and assets come from; none by default.</summary>
    public ContentLibrary Content { get; init; } = ContentLibrary.Empty;

    /// <summary>The assemblies, besides the engine, whose components content files may name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>
    /// Hears the misses and failures of the run; by default a <see cref="StrictListener"/>, which throws at the first.
    /// </summary>
    public IRunListener Listener { get; init; } = new StrictListener();

    /// <summary>Where the player's files are kept; without one, the world has an empty memory of its own.</summary>
    public IStorage? Storage { get; init; }

    /// <summary>What the platform's services use, such as the network.</summary>
    public ServiceOptions Services { get; init; } = new();

    /// <summary>The seed of <see cref="World.Random"/> and of the particles.</summary>
    public int Seed { get; init; }

    /// <summary>Whether this is the program's one world, and not one of the many that tests and tools run side by side.</summary>
    public bool OwnsProcess { get; init; }

    /// <summary>The folder in which rasterised pictures are kept from one run to the next, if any.</summary>
    public string? PictureCache { get; init; }

    /// <summary>The size of the screen in the game's pixels.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (1920, 1080);

    /// <summary>The names of the sorting layers, from back to front.</summary>
    public IReadOnlyList<string> SortingLayers { get; init; } = [];
}
