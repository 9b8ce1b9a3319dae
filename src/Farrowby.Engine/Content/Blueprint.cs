namespace Farrowby.Engine.Content;

/// <summary>What content says of one object: lower-case keys describe the object, capitalised keys are its components.</summary>
public sealed class Blueprint
{
    private static readonly string[] ObjectKeys =
        ["name", "tag", "layer", "active", "hidden", "at", "z", "scale", "angle", "art", "collider", "children"];

    private const int DeepestTree = 40;

    internal Blueprint(string name, ContentNode node, int depth = 0)
    {
        Node = depth <= DeepestTree ? node.Resolved() : throw node.Error("this object contains itself");
        Node.WithEntries(Node.Entries.Where(entry => !IsComponent(entry.Key))).AllowOnly(ObjectKeys);

        // A child is named by its key, which only a name written beside it overrules, not one that it takes from a template.
        Name = (depth == 0 ? Node : node)["name"]?.Text ?? name;
        Components = [.. Node.Entries.Where(entry => IsComponent(entry.Key))];
        Children = ChildrenIn(Node["children"], depth);
    }

    /// <summary>
    /// The object's name: its key among its parent's children, or the template's name, unless a "name" is written beside it.
    /// </summary>
    public string Name { get; }

    /// <summary>The object's map, with all that it uses merged in.</summary>
    public ContentNode Node { get; }

    /// <summary>
    /// The capitalised entries, in the order written: each names a component class and holds the values of its properties.
    /// </summary>
    public IReadOnlyList<(ContentNode Type, ContentNode Values)> Components { get; }

    /// <summary>The objects under "children", each named by its key.</summary>
    public IReadOnlyList<Blueprint> Children { get; }

    internal static Blueprint[] ChildrenIn(ContentNode? map, int depth) =>
        [.. map?.Resolved().Entries.Select(entry => new Blueprint(entry.Key.Text, entry.Value, depth + 1)) ?? []];

    private static bool IsComponent(ContentNode key) => key.Text is [var first, ..] && char.IsUpper(first);
}
