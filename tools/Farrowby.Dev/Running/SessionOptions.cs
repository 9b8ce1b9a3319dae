using System.Reflection;

namespace Farrowby.Dev.Running;

/// <summary>How a <see cref="GameSession"/> is set up.</summary>
public sealed record SessionOptions
{
    public ContentLibrary Content { get; init; } = Repository.Content;

    /// <summary>Further assemblies whose components the content names.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public PlatformProfile Profile { get; init; } = PlatformProfile.Desktop;

    public int Seed { get; init; }

    /// <summary>The player's files; an empty memory when none is given.</summary>
    public IStorage? Storage { get; init; }

    public ServiceOptions Services { get; init; } = new();

    public (int Width, int Height) ScreenSize { get; init; } = (1920, 1080);

    /// <summary>Where rasterised pictures are kept between runs.</summary>
    public string PictureCache { get; init; } = Repository.PictureCache;

    /// <summary>The scene that the program opens with.</summary>
    public int FirstLevel { get; init; } = Level.Logo;
}
