using System.Drawing;

namespace Farrowby.Desktop;

/// <summary>The window, and with it the life of SDL: everything else that uses SDL must end before it does.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The window's title and the name under which the system lists the program.</summary>
    public const string Title = "Tansy Farrowby";

    private const float ShareOfDesktop = 0.8f;
    private const float PlainDpi = 96;

    private static readonly Vector2 Shape = new(16, 9);

    /// <exception cref="HostException">There is no display.</exception>
    public GameWindow(Size? size)
    {
        NativeHeap.Configure();
        SDL_SetAppMetadata(Title, null, "tansy-farrowby");
        AskForRealDisplay();

        // With this extension a very short click, such as a tap on a touchpad, arrives twice under some window managers.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new HostException($"{Title} needs a graphical desktop, and no display could be opened.");
        }

        var (width, height) = size is { } wanted ? (wanted.Width, wanted.Height) : ComfortableSize();
        Handle = SDL_CreateWindow(
            Title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is null)
        {
            throw new HostException($"The window could not be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, 320, 180);
        Renderer = new Renderer(Handle);
    }

    /// <summary>SDL's window.</summary>
    public SDL_Window* Handle { get; }

    /// <summary>What draws in the window.</summary>
    public Renderer Renderer { get; }

    /// <summary>Pixels for each of the points in which the system places windows and the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The display's dots per inch under the window, counted from 96 at the system's plain scale.</summary>
    public float Dpi => PlainDpi * SDL_GetWindowDisplayScale(Handle);

    /// <summary>The size of the window's inside in pixels, at least 1 by 1.</summary>
    public Vector2 SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Sets the icon of the window.</summary>
    public void SetIcon(Texture icon)
    {
        var surface = Surfaces.From(icon);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Switches between the window and the full screen.</summary>
    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    /// <summary>Asks the system for typed text, with its ways of typing, or stops asking.</summary>
    public void AcceptText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(Handle))
        {
            _ = wanted ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    /// <summary>Closes the window and SDL with it.</summary>
    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Left to itself, SDL settles for a display that nobody can see. A driver that was chosen still counts.</summary>
    private static void AskForRealDisplay()
    {
        if (OperatingSystem.IsLinux())
        {
            var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } ? "wayland,x11" : "x11";
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        }
    }

    private static (int Width, int Height) ComfortableSize()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new Vector2(desktop.w, desktop.h) * ShareOfDesktop
            : new Vector2(1280, 720);
        var size = Shape * MathF.Floor(new Letterbox(Shape, room).Scale);
        return ((int)size.X, (int)size.Y);
    }
}
