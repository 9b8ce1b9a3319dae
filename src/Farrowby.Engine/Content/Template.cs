namespace Farrowby.Engine.Content;

/// <summary>An object with its components and children, to be made at run time.</summary>
public sealed class Template : IAsset<Template>
{
    private Template(Blueprint root) => Root = root;

    /// <inheritdoc/>
    public static IReadOnlyList<string> Extensions { get; } = [".yaml"];

    /// <summary>The name of the object that it makes: the entry's key, or the file's name for a whole file.</summary>
    public string Name => Root.Name;

    /// <summary>The object that it makes, with its components and children.</summary>
    public Blueprint Root { get; }

    /// <summary>
    /// Reads the whole file as one object, or the entry named after the "#"; a missing entry throws a <see
    /// cref="ContentException"/>.
    /// </summary>
    public static Template Read(ContentFile file, string? part) =>
        new(new Blueprint(part ?? file.Name, file.Part(part) ?? throw file.Error(1, $"there is no entry \"{part}\"")));
}
