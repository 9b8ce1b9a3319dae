using System.Drawing;
using SDL;
using static SDL.SDL3;

namespace Farrowby.Desktop.Tests;

/// <summary>The host inside the test's own process, on a display that nobody sees. SDL allows one at a time.</summary>
internal sealed unsafe class HostedWorld : IDisposable
{
    /// <summary>The test collection that keeps two of these from running at once.</summary>
    public const string Collection = "SDL";

    private readonly GameWindow window;
    private readonly DesktopHost host;

    public HostedWorld(World world)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        window = new GameWindow(new Size(320, 180));
        host = new DesktopHost(window, world, new HostOptions());
        Frames(1);
    }

    public static SDL_Joystick* PlugInGamepad()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        return SDL_OpenJoystick(SDL_AttachVirtualJoystick(&description));
    }

    public void Frames(int count, float seconds = 1 / 60f)
    {
        for (var frame = 0; frame < count; frame++)
        {
            host.RunFrame(seconds);
        }
    }

    /// <summary>Runs a frame in which the system reports this.</summary>
    public void Happen(SDL_EventType type)
    {
        var happening = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&happening);
        Frames(1);
    }

    public void Dispose()
    {
        host.Dispose();
        window.Dispose();
    }
}
