namespace Farrowby.Engine.Scenes;

// The components of an object, and messages to them.
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>The components in the order added, destroyed ones included until the frame ends.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a new component of this class, as <see cref="Add{T}(T)"/> does.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component; on an active object its creation has run on return.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        component.CatchUpOnHooks();
        return component;
    }

    /// <summary>The first component of this class, or a new one if it has none.</summary>
    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of this class or interface, enabled or not.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every component of this class or interface, enabled or not, in the order added.</summary>
    public List<T> GetAll<T>()
        where T : class => [.. components.Where(component => !component.IsDestroyed).OfType<T>()];

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].Active ? children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>
    /// Every such component on this object and below it, parents before children; under inactive objects only if asked.
    /// </summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class =>
    [
        .. GetAll<T>(),
        .. children.Where(child => includeInactive || child.Active).SelectMany(child => child.GetAllInChildren<T>(includeInactive)),
    ];

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Calls an operation by name on every component here that has it; false when none has.</summary>
    public bool Send(string message, object? argument = null)
    {
        var received = false;
        for (var i = 0; i < components.Count; i++)
        {
            received |= components[i].TryCall(message, argument);
        }

        return received;
    }

    internal void Detach(Component component) => components.Remove(component);
}
