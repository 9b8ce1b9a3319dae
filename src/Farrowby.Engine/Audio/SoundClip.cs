namespace Farrowby.Engine.Audio;

/// <summary>A piece of sound in an Ogg Vorbis file. It is decoded only while it is being heard.</summary>
public sealed class SoundClip : IAsset<SoundClip>
{
    private readonly ContentFile file;

    private SoundClip(ContentFile file, OggFacts facts)
    {
        this.file = file;
        Facts = facts;
    }

    public static IReadOnlyList<string> Extensions { get; } = [".ogg"];

    public string Name => file.Name;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)PreciseLength;

    /// <summary>The length to the sample, for scheduling one clip at the end of another.</summary>
    public double PreciseLength => (double)Facts.Frames / Facts.SampleRate;

    internal OggFacts Facts { get; }

    public static SoundClip Read(ContentFile file, string? part) =>
        new(file, OggFacts.Read(file.ReadBytes()) ?? throw file.Error(1, "this is not a whole Ogg Vorbis file"));

    public override string ToString() => Name;

    internal Stream Open() => file.Open();
}
