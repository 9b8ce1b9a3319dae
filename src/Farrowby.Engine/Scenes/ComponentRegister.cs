/*
 * Keeps a world's components and tells which of them are running, by type or by hook, from arrays
 * that are built on first use and dropped when a member starts or stops running. A component must
 * be added before its running state changes, since that change is what clears the lists it belongs
 * in. Raise first empties the queue of components awaiting their start, then walks the hook's
 * array.
 */
namespace Farrowby.Engine.Scenes;

/// <summary>Every component in a world's scenes, with cached lists of the running ones by type and by hook.</summary>
internal sealed class ComponentRegister
{
    private readonly List<Component> all = [];
    private readonly Dictionary<Type, IRoster> byType = [];
    private readonly Dictionary<Hook, Roster<Component>> byHook = [];
    private readonly List<IRoster> rosters = [];
    private readonly Queue<Component> unstarted = [];
    private bool holdsDestroyed;

    private interface IRoster
    {
        void Invalidate(Component changed);
    }

    public void Add(Component component) => all.Add(component);

    public void AwaitStart(Component component) => unstarted.Enqueue(component);

    public void NoteRunningChanged(Component component)
    {
        foreach (var roster in rosters)
        {
            roster.Invalidate(component);
        }
    }

    public void NoteDestroyed() => holdsDestroyed = true;

    public void DropDestroyed()
    {
        if (holdsDestroyed)
        {
            // Destroyed components have already stopped running, which cleared them from the
            // rosters, so no roster needs clearing here.
            all.RemoveAll(static component => component.IsDestroyed);
            holdsDestroyed = false;
        }
    }

    public T[] Running<T>()
        where T : class
    {
        if (!byType.TryGetValue(typeof(T), out var roster))
        {
            byType[typeof(T)] = roster = Keep(new Roster<T>(all, static component => component is T));
        }

        return ((Roster<T>)roster).Members;
    }

    /// <summary>Calls a hook on every running component that has it. No component gets a frame before its start.</summary>
    public void Raise(Hook hook)
    {
        var needsStart = hook is Hook.PhysicsStep or Hook.AfterPhysics or Hook.Frame or Hook.LateFrame;
        // The queue is read until it is empty, so a component that a start hook enables is started
        // in this same pass. StartOnce skips one that was disabled while it waited; enabling it
        // again queues it anew.
        while (needsStart && unstarted.TryDequeue(out var newcomer))
        {
            newcomer.StartOnce();
        }

        if (!byHook.TryGetValue(hook, out var roster))
        {
            byHook[hook] = roster = RosterFor(hook);
        }

        foreach (var component in roster.Members)
        {
            // An earlier hook in this loop may have stopped a component that the array still
            // holds, so its state is asked again.
            if (component.IsRunning && (needsStart ? component.HasStarted : component.Owner.IsAwake))
            {
                component.Raise(hook);
            }
        }
    }

    private Roster<Component> RosterFor(Hook hook) => Keep(new Roster<Component>(all, component => component.Handles(hook)));

    private Roster<T> Keep<T>(Roster<T> roster)
        where T : class
    {
        rosters.Add(roster);
        return roster;
    }

    // A change makes a new array, so a loop over the old one is never disturbed.
    private sealed class Roster<T>(List<Component> all, Func<Component, bool> belongs) : IRoster
        where T : class
    {
        private T[]? members;

        public T[] Members => members ??= [.. all.Where(component => component.IsRunning && belongs(component)).Cast<T>()];

        public void Invalidate(Component changed)
        {
            // A list that could not hold the component stays valid and is kept.
            if (members is not null && belongs(changed))
            {
                members = null;
            }
        }
    }
}
