namespace Farrowby.Engine.Scenes;

/// <summary>The moments at which the world calls a <see cref="Component"/>.</summary>
internal enum Hook
{
    Created,
    Enabled,
    SceneLoaded,
    Start,
    PhysicsStep,
    AfterPhysics,
    Frame,
    LateFrame,
    FocusLost,
    FocusGained,
    Suspended,
    Resumed,
    Quit,
    Disabled,
    Destroyed,
}
