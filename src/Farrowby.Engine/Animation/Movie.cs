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

    /// <inheritdoc/>
    public static IReadOnlyList<string> Extensions { get; } = [".yaml"];

    /// <summary>How long the movie plays, in seconds, whatever the length of its sound.</summary>
    public float Length { get; }

    internal SoundClip? Sound { get; }

    internal IReadOnlyList<MovieCaption> Captions { get; }

    /// <summary>The objects that act the movie; the player spawns them in a world of its own.</summary>
    public Template Stage { get; }

    /// <inheritdoc/>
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
