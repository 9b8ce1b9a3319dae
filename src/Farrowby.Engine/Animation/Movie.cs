namespace Farrowby.Engine.Animation;

/// <summary>A line of text that a movie shows for a while, by its number in the game's texts.</summary>
public sealed record MovieCaption(float From, float Until, int Line);

/// <summary>A short film: a stage of ordinary objects with its own camera and animator, a sound track and captions.</summary>
public sealed class Movie : IAsset<Movie>
{
    private Movie(ContentFile file)
    {
        var node = file.ReadYaml();
        node.AllowOnly("length", "sound", "captions", "stage");
        Length = node.Required("length").As<float>();
        Sound = node["sound"]?.As<SoundClip>();
        Captions = node["captions"]?.As<MovieCaption[]>() ?? [];
        Stage = file.Library.Load<Template>(file, "stage");
    }

    public static IReadOnlyList<string> Extensions { get; } = [".yaml"];

    public float Length { get; }

    public SoundClip? Sound { get; }

    public IReadOnlyList<MovieCaption> Captions { get; }

    public Template Stage { get; }

    public static Movie Read(ContentFile file, string? part) => new(file);

    internal int? CaptionAt(float time)
    {
        for (var i = 0; i < Captions.Count; i++)
        {
            if (time >= Captions[i].From && time < Captions[i].Until)
            {
                return Captions[i].Line;
            }
        }

        return null;
    }
}
