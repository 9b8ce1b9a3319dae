namespace Farrowby.Engine.Animation;

/// <summary>The parameters and clips of an <see cref="Animator"/>, from a file of their own or written in place.</summary>
public sealed class ClipSet : IAsset<ClipSet>, IContentValue<ClipSet>
{
    private readonly List<AnimatorParameter> parameters = [];

    private ClipSet()
    {
    }

    private ClipSet(ContentNode node)
    {
        node.AllowOnly("parameters", "clips");
        parameters.AddRange(node["parameters"]?.Entries.Select(entry => AnimatorParameter.Read(entry.Key.Text, entry.Value)) ?? []);
        Clips = [.. node["clips"]?.Entries.Select(entry => new AnimationClip(entry.Key.Text, entry.Value.Resolved(), this)) ?? []];
        foreach (var clip in Clips)
        {
            if (clip.Then is { } next && Find(next.Text)?.Layer != clip.Layer)
            {
                throw next.Error($"there is no clip \"{next.Text}\" on this layer");
            }
        }
    }

    /// <inheritdoc/>
    public static IReadOnlyList<string> Extensions { get; } = [".yaml"];

    internal static ClipSet Empty { get; } = new();

    /// <summary>Every parameter in the order that the file lists them, then the triggers that clips declare.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    /// <summary>Every clip, in the order that the file lists them.</summary>
    public IReadOnlyList<AnimationClip> Clips { get; } = [];

    /// <summary>
    /// Reads the whole file, or the entry named after the "#"; a missing entry throws a <see cref="ContentException"/>.
    /// </summary>
    public static ClipSet Read(ContentFile file, string? part) =>
        new((file.Part(part) ?? throw file.Error(1, $"there is no entry \"{part}\"")).Resolved());

    /// <summary>
    /// Reads a clip set written in place, or loads the file and part that the text names; the library keeps each one it reads.
    /// </summary>
    public static ClipSet Read(ContentNode node)
    {
        if (!node.IsText)
        {
            return node.File.Library.Cached(node, () => new ClipSet(node.Resolved()));
        }

        var (file, part) = node.AsFileAndPart();
        return file.Library.Load<ClipSet>(file, part);
    }

    /// <summary>The clip of this name; null if there is none.</summary>
    public AnimationClip? Find(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    internal int IndexOf(string parameter)
    {
        for (var i = 0; i < parameters.Count; i++)
        {
            if (parameters[i].Name == parameter)
            {
                return i;
            }
        }

        return -1;
    }

    internal int DeclareTrigger(string name)
    {
        if (IndexOf(name) < 0)
        {
            parameters.Add(new AnimatorParameter(name, ParameterKind.Trigger, []));
        }

        return IndexOf(name);
    }

    internal Condition[] ReadConditions(ContentNode? map) => [.. map?.Entries.Select(ReadCondition) ?? []];

    private Condition ReadCondition((ContentNode Key, ContentNode Value) entry) => IndexOf(entry.Key.Text) is >= 0 and var index
        ? new Condition(index, [.. entry.Value.OneOrMany.Select(parameters[index].ReadValue)])
        : throw entry.Key.Error($"\"{entry.Key.Text}\" is not among the parameters");
}
