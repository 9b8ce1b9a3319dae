namespace Farrowby.Engine.Audio;

/// <summary>
/// A piece of sound in an Ogg Vorbis file. It is decoded only while it is being heard. A file that is not a whole Ogg Vorbis
/// file gives a broken clip, which lasts no time and whose every playing is a miss, so that one bad sound stops no room.
/// </summary>
public sealed class SoundClip : IAsset<SoundClip>
{
    private readonly ContentFile file;

    private SoundClip(ContentFile file, OggFacts facts)
    {
        this.file = file;
        Facts = facts;
    }

    /// <inheritdoc/>
    public static IReadOnlyList<string> Extensions { get; } = [".ogg"];

    /// <summary>The file's name without its folder and extension, as logs and tools show the clip.</summary>
    public string Name => file.Name;

    /// <summary>Whether the file was not a whole Ogg Vorbis file; such a clip lasts no time and plays nothing.</summary>
    internal bool IsBroken { get; private init; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)PreciseLength;

    /// <summary>The length to the sample, for scheduling one clip at the end of another.</summary>
    public double PreciseLength => (double)Facts.Frames / Facts.SampleRate;

    internal OggFacts Facts { get; }

    /// <summary>
    /// Reads the file's channels, rate and length; the sound is decoded only as it plays. A file that is not Ogg Vorbis gives a
    /// broken clip and does not throw.
    /// </summary>
    public static SoundClip Read(ContentFile file, string? part)
    {
        using var bytes = file.Open();
        return OggFacts.Read(bytes) is { } facts
            ? new(file, facts)
            : new(file, new OggFacts(Channels: 2, SampleRate: 48000, Frames: 0)) { IsBroken = true };
    }

    /// <summary>The fault of a broken clip, for the content check.</summary>
    public ContentException? Fault => IsBroken ? file.Error(1, "this is not a whole Ogg Vorbis file") : null;

    /// <summary>The clip's <see cref="Name"/>.</summary>
    public override string ToString() => Name;

    internal Stream Open() => file.Open();
}
