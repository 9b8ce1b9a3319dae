using SDL;
using static SDL.SDL3;

namespace Farrowby.Desktop.Tests;

/// <summary>A gamepad that SDL takes for a real one. It is plugged in from its making until it is disposed of.</summary>
internal sealed unsafe class VirtualGamepad : IDisposable
{
    private readonly SDL_Joystick* device = HostedWorld.PlugInGamepad();
    private readonly HostedWorld hosted;

    public VirtualGamepad(HostedWorld hosted)
    {
        this.hosted = hosted;
        hosted.Frames(2);
    }

    public void Press(SDL_GamepadButton button)
    {
        SDL_SetJoystickVirtualButton(device, (int)button, true);
        hosted.Frames(2);
        SDL_SetJoystickVirtualButton(device, (int)button, false);
        hosted.Frames(2);
    }

    /// <param name="amount">From -1, which is left or up, to 1.</param>
    public void Lean(SDL_GamepadAxis axis, float amount)
    {
        SDL_SetJoystickVirtualAxis(device, (int)axis, (short)(amount * short.MaxValue));
        hosted.Frames(2);
    }

    public void Flick(SDL_GamepadAxis axis, float amount)
    {
        Lean(axis, amount);
        Lean(axis, 0);
    }

    public void Dispose()
    {
        SDL_DetachVirtualJoystick(SDL_GetJoystickID(device));
        SDL_CloseJoystick(device);
        hosted.Frames(2);
    }
}
