namespace Farrowby.Engine.Scenes;

/// <summary>A named thing in a scene: a place in a tree of objects, and the components that say what it is.</summary>
public sealed partial class SceneObject : IDestructible, IDoomed
{
    /// <summary>What a copy made at run time has after the name of its template or original.</summary>
    public const string CloneSuffix = "(Clone)";

    internal SceneObject(World world, string name, SceneObject? parent, bool inScene, bool awake = true)
    {
        World = world;
        Number = world.NextObjectNumber();
        IsInScene = inScene;
        IsAwake = awake;
        Name = name;
        Parent = parent;
        Siblings?.Add(this);
        UpdateActive();
    }

    /// <summary>The world that holds the object.</summary>
    public World World { get; }

    /// <summary>The name by which <see cref="World.Find"/> and bindings look it up; several objects may share one.</summary>
    public string Name
    {
        get;
        set => field = Refile(World.Names, field, value);
    } = "";

    /// <summary>The kind of object that this is to the game; empty for none.</summary>
    public string Tag
    {
        get;
        set => field = Refile(World.Tags, field, value);
    } = "";

    /// <summary>The layer, from 0 to 31, by which cameras and ray casts pick objects.</summary>
    public int Layer { get; set; }

    /// <summary>This object's own switch. Under an inactive parent it is off whatever the switch says.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ApplyActive();
            }
        }
    } = true;

    /// <summary>Whether this object and all its parents are active; only then is it found, drawn and run.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Whether the object has been removed at the end of a frame; it is then found by nothing.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>What the content says of this object, if it came from content.</summary>
    public Blueprint? Blueprint { get; internal init; }

    internal long Number { get; }

    /// <summary>False for a template's prototype.</summary>
    internal bool IsInScene { get; }

    /// <summary>False while the scene or template is still being built, when no hook may run.</summary>
    internal bool IsAwake { get; private set; }

    internal bool IsKeptAcrossLevels { get; private set; }

    /// <summary>The sheet of the scene or of a parent, in which this object may be drawn.</summary>
    internal ArtPlan? Art { get; init; }

    /// <summary>Lets this object, while it has no parent, outlive the scene.</summary>
    public void KeepAcrossLevels() => IsKeptAcrossLevels = true;

    /// <summary>Removes this object and its children when the frame ends; until then they work as before.</summary>
    public void Destroy() => World.DestroyAtFrameEnd(this);

    /// <summary>A fresh copy as the content describes this object, with its present place and active switch.</summary>
    public SceneObject Duplicate(SceneObject? parent)
    {
        var blueprint = Blueprint ?? throw new InvalidOperationException($"{this} was not made from content.");
        var copy = new SceneBuilder(World).Build(blueprint, parent, original: this);
        copy.Name = Name + CloneSuffix;
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (LocalPosition, LocalRotation, LocalScale);
        copy.Active = Active;
        copy.Wake();
        return copy;
    }

    /// <summary>The path of names from the top of the tree, as "Panel/Title", for logs.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    void IDoomed.Remove()
    {
        if (IsDestroyed)
        {
            return;
        }

        // All get their last word while all are still alive.
        SelfAndDescendants().SelectMany(each => each.components).ToList().ForEach(component => component.SayFarewell());
        foreach (var each in SelfAndDescendants())
        {
            World.Names.Remove(each.Name, each);
            World.Tags.Remove(each.Tag, each);
            each.IsDestroyed = true;
            each.ActiveInScene = false;
            each.components.ForEach(component => component.MarkDestroyed());
        }

        Siblings?.Remove(this);
    }

    /// <summary>Ends the building of this tree of objects: its creation hooks run.</summary>
    internal void Wake()
    {
        foreach (var each in SelfAndDescendants())
        {
            each.IsAwake = true;
        }

        CatchUpOnHooks();
    }

    private void ApplyActive()
    {
        if (UpdateActive())
        {
            CatchUpOnHooks();
        }
    }

    private bool UpdateActive()
    {
        var active = Active && IsInScene && !IsDestroyed && Parent is null or { ActiveInScene: true };
        if (active == ActiveInScene)
        {
            return false;
        }

        ActiveInScene = active;
        foreach (var component in components)
        {
            component.UpdateRunning();
            if (!active)
            {
                component.StopRoutines();
            }
        }

        children.ForEach(static child => child.UpdateActive());
        return true;
    }

    // Hooks may add to both lists and reorder the children.
    private void CatchUpOnHooks()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].CatchUpOnHooks();
        }

        foreach (var child in children.ToArray())
        {
            child.CatchUpOnHooks();
        }
    }

    private string Refile(ObjectIndex index, string from, string to)
    {
        if (IsInScene && !IsDestroyed)
        {
            index.Remove(from, this);
            index.Add(to, this);
        }

        return to;
    }
}
