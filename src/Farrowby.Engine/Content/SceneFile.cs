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

    /// <inheritdoc/>
    public static IReadOnlyList<string> Extensions { get; } = [".yaml"];

    internal ContentNode Node { get; }

    /// <summary>The objects at the top of the level, under "objects".</summary>
    public IReadOnlyList<Blueprint> Objects { get; }

    /// <summary>Reads the level; only "art" and "objects" are allowed at its top.</summary>
    public static SceneFile Read(ContentFile file, string? part) => new(file.ReadYaml().Resolved());
}
