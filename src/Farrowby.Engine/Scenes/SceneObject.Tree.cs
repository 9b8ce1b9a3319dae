namespace Farrowby.Engine.Scenes;

// Parents and children. These lookups see inactive objects too.
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    /// <summary>The object that holds this one; null at the top of the tree.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>The children in their order, inactive ones included.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object at the top of this one's tree.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children; widgets are drawn in this order.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Placement?.OnRehomed();
            }
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? (IsInScene ? World.RootList : null);

    /// <summary>Puts the object after all its siblings, so that it is drawn over them if it is a widget.</summary>
    public void MakeLast() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this object under another, keeping either its place in the world or its local values.</summary>
    public void SetParent(SceneObject? parent, bool keepPlace = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{this} cannot be put inside itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Placement?.OnRehomed();
        if (keepPlace)
        {
            (Scale, Rotation, Position) = (scale, rotation, position);
        }

        ApplyActive();
    }

    /// <summary>Whether this is the object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The direct child of this name.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>The child of this name, else the first such object further down.</summary>
    public SceneObject? Descendant(string name)
    {
        var found = Child(name);
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].Descendant(name);
        }

        return found;
    }

    /// <summary>
    /// The object that a name, or a path such as "Panel/Title", means when seen from here: looked for below this object,
    /// then below each parent in turn, then anywhere in the world. "." is this object.
    /// </summary>
    public SceneObject? FindNearest(string path)
    {
        if (path == ".")
        {
            return this;
        }

        var names = path.Split('/');
        return SelfAndParents().Concat(World.Roots)
            .Select(scope => scope.Name == names[0] ? scope : scope.Descendant(names[0]))
            .Select(first => names.Skip(1).Aggregate(first, (found, name) => found?.Descendant(name)))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>This object, then each parent up to the top.</summary>
    public IEnumerable<SceneObject> SelfAndParents()
    {
        for (var each = this; each is not null; each = each.Parent)
        {
            yield return each;
        }
    }

    /// <summary>This object and all below it, each parent before its children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);
}
