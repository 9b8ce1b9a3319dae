using System.Drawing;
using SDL;
using static SDL.SDL3;

namespace Farrowby.Desktop.Tests;

/// <summary>The host inside the test's own process, on a display that nobody sees. SDL allows one at a time.</summary>
internal sealed unsafe class HostedWorld : IDisposable
{
    /// <summary>The test collection that keeps two of these from running at once.</summary>
    public const string Collection = "SDL";

    private readonly World world;
    private readonly GameWindow window;
    private readonly DesktopHost host;

    public HostedWorld(World world)
        : this(world, desktop: null, new Size(320, 180))
    {
    }

    /// <summary>With a desktop, a real window on its X server, which the mouse of that server works.</summary>
    public HostedWorld(World world, VirtualDesktop? desktop, Size size)
    {
        this.world = world;
        if (desktop is not null)
        {
            // The X library reads the server's name from the process's own environment, which .NET does not write to.
            SDL_setenv_unsafe(desktop.Display.Name, desktop.Display.Value, 1);
        }

        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, desktop is null ? "offscreen" : "x11");
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        window = new GameWindow(size);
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

    /// <summary>Presses or lets go of the left button at a pixel of the window, as the system tells the next frame.</summary>
    public static void Click(float x, float y, bool down)
    {
        var happening = new SDL_Event
        {
            button =
            {
                type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = down,
                x = x,
                y = y,
            },
        };
        SDL_PushEvent(&happening);
    }

    /// <summary>Gives the window another size at once; the events that say so wait for the next frame.</summary>
    public void Resize(int width, int height) => SDL_SetWindowSize(window.Handle, width, height);

    public void Frames(int count, float seconds = 1 / 60f)
    {
        for (var frame = 0; frame < count; frame++)
        {
            host.RunFrame(seconds);
        }
    }

    /// <summary>Runs frames of this length until the condition holds, for two minutes of the unscaled clock at most.</summary>
    public void FramesUntil(Func<bool> condition, string expectation, float seconds)
    {
        var limit = world.Clock.RealTime + 120;
        while (!condition())
        {
            Assert.True(world.Clock.RealTime < limit, $"Waited in vain until {expectation}.");
            Frames(1, seconds);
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
