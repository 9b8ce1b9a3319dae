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

    /// <summary>After each step of the rigid bodies, once they have moved.</summary>
    protected virtual void OnAfterPhysics()
    {
    }

    /// <summary>
    /// Once a frame while this runs, after the physics steps and the widgets' handling of input, before delayed calls and
    /// routines.
    /// </summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>After every frame hook, delayed call, routine and animation of this frame.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>When the program's window gains (true) or loses (false) the focus of the keyboard.</summary>
    protected virtual void OnFocusChanged(bool focused)
    {
    }

    /// <summary>When the program is put aside (true), as when its window is minimised, or comes back (false).</summary>
    protected virtual void OnSuspended(bool suspended)
    {
    }

    /// <summary>Once, when the program is about to end; files are written after it.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>Each time this stops running, and before it is destroyed.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, when this is removed, after <see cref="OnDisabled"/>; only if it was ever created.</summary>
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
