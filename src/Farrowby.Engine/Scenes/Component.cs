namespace Farrowby.Engine.Scenes;

/// <summary>A behaviour or a feature of a <see cref="SceneObject"/>, which the world calls through its hooks.</summary>
public abstract partial class Component : IDestructible, IDoomed
{
    private bool created;
    private bool toldEnabled;

    /// <summary>The object that this is part of; set before any hook runs.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The world of the object.</summary>
    public World World => Owner.World;

    /// <summary>The world's clock.</summary>
    public Clock Clock => Owner.World.Clock;

    /// <summary>The name of the object.</summary>
    public string Name => Owner.Name;

    /// <summary>A disabled component gets no frames, is not drawn and is not hit; its delayed calls still come.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
            {
                UpdateRunning();
                CatchUpOnHooks();
            }
        }
    } = true;

    /// <summary>Whether this is enabled and its object is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether this has been removed; a destroyed component gets no hooks and takes no calls.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The first component of this type on the same object.</summary>
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <summary>Removes this component, but not its object, when the frame ends.</summary>
    public void Destroy() => World.DestroyAtFrameEnd(this);

    /// <summary>The class and the object's name, for logs.</summary>
    public override string ToString() => $"{GetType().Name} on \"{Owner?.Name}\"";

    void IDoomed.Remove()
    {
        SayFarewell();
        MarkDestroyed();
        Owner.Detach(this);
    }

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        Traits = ComponentTraits.Of(GetType());
        if (owner.IsInScene)
        {
            World.Components.Add(this);
        }

        UpdateRunning();
        OnAttached();
    }

    /// <summary>For engine components that must tie themselves to their object even while it is inactive.</summary>
    private protected virtual void OnAttached()
    {
    }

    internal void UpdateRunning()
    {
        var running = Enabled && Owner.ActiveInScene && !IsDestroyed;
        if (running != IsRunning)
        {
            IsRunning = running;
            World.Components.NoteRunningChanged(this);
        }
    }

    /// <summary>Runs the hooks that the present state calls for and that have not run yet.</summary>
    internal void CatchUpOnHooks()
    {
        if (!Owner.IsAwake || IsDestroyed)
        {
            return;
        }

        if (!created && Owner.ActiveInScene)
        {
            created = true;
            Raise(Hook.Created);
        }

        if (toldEnabled != IsRunning)
        {
            toldEnabled = IsRunning;
            if (IsRunning && !HasStarted)
            {
                World.Components.AwaitStart(this);
            }

            Raise(IsRunning ? Hook.Enabled : Hook.Disabled);
        }
    }

    internal void StartOnce()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Raise(Hook.Start);
        }
    }

    internal void SayFarewell()
    {
        if (toldEnabled)
        {
            toldEnabled = false;
            Raise(Hook.Disabled);
        }

        if (created && !IsDestroyed)
        {
            Raise(Hook.Destroyed);
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        UpdateRunning();
        CancelCalls();
        StopRoutines();
        World.Components.NoteDestroyed();
    }
}
