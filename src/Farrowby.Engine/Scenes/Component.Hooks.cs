namespace Farrowby.Engine.Scenes;

// The life cycle. A loaded scene is built whole; then come all creations, all scene-loaded calls, all starts, and frames.
public abstract partial class Component
{
    internal bool Handles(Hook hook) => hook switch
    {
        Hook.Frame => Traits.Overrides(nameof(OnFrame)),
        Hook.LateFrame => Traits.Overrides(nameof(OnLateFrame)),
        Hook.PhysicsStep => Traits.Overrides(nameof(OnPhysicsStep)),
        Hook.AfterPhysics => Traits.Overrides(nameof(OnAfterPhysics)),
        _ => true,
    };

    internal void Raise(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            World.Log.Failure(exception, this);
        }
    }

    /// <summary>Once, when the object is first active, with the scene's values in place; also while disabled.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Each time this begins to run.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>After all creations of a newly loaded scene; also on objects kept from the scene before.</summary>
    protected virtual void OnSceneLoaded()
    {
    }

    /// <summary>Once, before the first frame.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each step of the rigid bodies, which lasts <see cref="Clock.PhysicsDelta"/>.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnAfterPhysics()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every frame hook, delayed call, routine and animation of this frame.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnFocusChanged(bool focused)
    {
    }

    protected virtual void OnSuspended(bool suspended)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>Each time this stops running, and before it is destroyed.</summary>
    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Created:
                OnCreated();
                break;
            case Hook.Enabled:
                OnEnabled();
                break;
            case Hook.SceneLoaded:
                OnSceneLoaded();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.PhysicsStep:
                OnPhysicsStep();
                break;
            case Hook.AfterPhysics:
                OnAfterPhysics();
                break;
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.LateFrame:
                OnLateFrame();
                break;
            case Hook.FocusLost or Hook.FocusGained:
                OnFocusChanged(hook == Hook.FocusGained);
                break;
            case Hook.Suspended or Hook.Resumed:
                OnSuspended(hook == Hook.Suspended);
                break;
            case Hook.Quit:
                OnQuit();
                break;
            case Hook.Disabled:
                OnDisabled();
                break;
            case Hook.Destroyed:
                OnDestroyed();
                break;
        }
    }
}
