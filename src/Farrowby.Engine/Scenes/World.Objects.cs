namespace Farrowby.Engine.Scenes;

// Making, finding and destroying objects.
public sealed partial class World
{
    private readonly List<IDoomed> doomed = [];
    private long objectCount;

    /// <summary>The objects without a parent, inactive ones included.</summary>
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal ObjectIndex Names { get; } = new();

    internal ObjectIndex Tags { get; } = new();

    internal ComponentRegister Components { get; } = new();

    /// <summary>
    /// Makes an empty active object at once, at the top of the tree or under the parent; it is not drawn or run until components
    /// are added.
    /// </summary>
    public SceneObject Create(string name, SceneObject? parent = null) => new(this, name, parent, inScene: true);

    /// <summary>The oldest active object of exactly this name. A probe: finding none is no miss.</summary>
    public SceneObject? Find(string? name) => Names.FirstActive(name);

    /// <summary>Like <see cref="Find"/>, for an object that ought to be there: finding none is reported.</summary>
    public SceneObject? Expect(string name) => OrMiss(Find(name), "object", name);

    /// <summary>The oldest active object with this tag; null if none, which is no miss.</summary>
    public SceneObject? FindTagged(string tag) => Tags.FirstActive(tag);

    /// <summary>The active objects with this tag, oldest first.</summary>
    public List<SceneObject> FindAllTagged(string tag) => Tags.AllActive(tag);

    /// <summary>The enabled components of a type on active objects, oldest first, as they are at this moment.</summary>
    public IReadOnlyList<T> AllRunning<T>()
        where T : class => Components.Running<T>();

    /// <summary>The same as <see cref="AllRunning"/>, in the form that a loop runs through without allocating.</summary>
    public ReadOnlySpan<T> Running<T>()
        where T : class => Components.Running<T>();

    /// <summary>The oldest enabled component of this type on an active object; null if none, which is no miss.</summary>
    public T? FirstRunning<T>()
        where T : class => Running<T>() is [var first, ..] ? first : null;

    internal long NextObjectNumber() => objectCount++;

    internal void DestroyAtFrameEnd(IDoomed victim) => doomed.Add(victim);

    private void RemoveDestroyed()
    {
        // A component's last word may doom others, which go in the same frame.
        for (var i = 0; i < doomed.Count; i++)
        {
            doomed[i].Remove();
        }

        doomed.Clear();
        Components.DropDestroyed();
    }

    private T? OrMiss<T>(T? found, string kind, string name)
        where T : class
    {
        if (found is null)
        {
            Log.Miss(kind, name);
        }

        return found;
    }
}

/// <summary>An object or component that waits for the end of the frame to be removed.</summary>
internal interface IDoomed
{
    void Remove();
}
