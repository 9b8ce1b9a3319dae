using System.Reflection;

namespace Farrowby.Dev.Playing;

/// <summary>How a <see cref="Playthrough"/> is played.</summary>
public sealed record PlayOptions
{
    public InputKind Input { get; init; }

    /// <summary>The two letters of the language that the device is set to.</summary>
    public string Language { get; init; } = Languages.English;

    public int Seed { get; init; }

    /// <summary>Whether to save, restart the program and load after every step at which a player could save.</summary>
    public bool Reload { get; init; }

    /// <summary>Whether to close the program in the middle of scenes, start it again, Continue and go on.</summary>
    public bool CloseInScenes { get; init; }

    /// <summary>With <see cref="CloseInScenes"/>, one scene in so many is closed in, chosen by the seed.</summary>
    public int ClosingShare { get; init; } = 1;

    /// <summary>With <see cref="CloseInScenes"/>, the name of the one file in whose steps it closes, if only one.</summary>
    public string? ClosingFile { get; init; }

    /// <summary>Where a picture is written after every step, if anywhere.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>Whether a picture is also written during each spoken line, which is how a cut-scene can be seen.</summary>
    public bool ShootsSpeech { get; init; }

    /// <summary>If set, a picture is also written every so many frames of play, which is how a jump or a walk is watched frame by frame.</summary>
    public int? ShotEveryFrames { get; init; }

    public TextWriter Output { get; init; } = TextWriter.Null;

    /// <inheritdoc cref="SessionOptions.Storage"/>
    public IStorage? Storage { get; init; }

    public ContentLibrary Content { get; init; } = Repository.Content;

    /// <inheritdoc cref="SessionOptions.PictureCache"/>
    public string PictureCache { get; init; } = Repository.PictureCache;

    /// <inheritdoc cref="SessionOptions.Assemblies"/>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public SessionOptions Session => new()
    {
        Content = Content,
        Assemblies = Assemblies,
        Seed = Seed,
        Storage = Storage,
        PictureCache = PictureCache,
        Profile = Input == InputKind.Touch ? PlatformProfile.Handheld : PlatformProfile.Desktop,
        Services = new ServiceOptions { Device = new DeviceFacts { Language = Language.ToLowerInvariant() } },
    };
}
