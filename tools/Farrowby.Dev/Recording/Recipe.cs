namespace Farrowby.Dev.Recording;

/// <summary>How one sound is made, as an entry of a recipes file says it.</summary>
internal sealed class Recipe
{
    private const float MusicLoudness = -24;
    private const float EffectLoudness = -21;

    public Recipe(ContentNode key, ContentNode entry)
    {
        entry.AllowOnly("layers", "loop", "level", "finish", "part", "stereo");
        Key = key;
        Layers = [.. entry.Required("layers").OneOrMany.Select(layer => new Layer(layer))];
        LoopsWithTune = entry["loop"]?.Text == "tune";
        LoopSeconds = LoopsWithTune ? null : entry["loop"]?.As<float>();
        Finish = entry["finish"]?.Text ?? "";
        IsPart = entry["part"]?.As<bool>() ?? false;
        IsStereo = entry["stereo"]?.As<bool>() ?? Layers.Any(layer => layer.Tune is not null);
        Loudness = (Loops ? MusicLoudness : EffectLoudness) + (entry["level"]?.As<float>() ?? 0);
        if (LoopsWithTune && Layers[0].Tune is null)
        {
            throw key.Error("the first layer must be the tune that gives the loop its length");
        }
    }

    public ContentNode Key { get; }

    public string Name => Key.Text;

    /// <summary>Where its Ogg file lies in the content.</summary>
    public string Path => $"{Key.File.Folder}/{Name}.ogg";

    public IReadOnlyList<Layer> Layers { get; }

    public bool LoopsWithTune { get; }

    public float? LoopSeconds { get; }

    public bool Loops => LoopsWithTune || LoopSeconds is not null;

    /// <summary>The sox effects for the sum of the layers.</summary>
    public string Finish { get; }

    /// <summary>A part is only an ingredient of other sounds, and has no file.</summary>
    public bool IsPart { get; }

    public bool IsStereo { get; }

    public float Loudness { get; }
}
