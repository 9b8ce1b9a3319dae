namespace Farrowby.Engine.Content;

/// <summary>The objects of one level.</summary>
public sealed class SceneFile : IAsset<SceneFile>
{
    private SceneFile(ContentNode node)
    {
        node.AllowOnly("art", "objects");
        Node = node;
        Objects = Blueprint.ChildrenIn(node["objects"], depth: 0);
    }

    public static IReadOnlyList<string> Extensions { get; } = [".yaml"];

    public ContentNode Node { get; }

    public IReadOnlyList<Blueprint> Objects { get; }

    public static SceneFile Read(ContentFile file, string? part) => new(file.ReadYaml().Resolved());
}
