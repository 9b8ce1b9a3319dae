namespace Farrowby.Engine.Content;

/// <summary>An object with its components and children, to be made at run time.</summary>
public sealed class Template : IAsset<Template>
{
    private Template(Blueprint root) => Root = root;

    public static IReadOnlyList<string> Extensions { get; } = [".yaml"];

    public string Name => Root.Name;

    public Blueprint Root { get; }

    public static Template Read(ContentFile file, string? part) =>
        new(new Blueprint(part ?? file.Name, file.Part(part) ?? throw file.Error(1, $"there is no entry \"{part}\"")));
}
