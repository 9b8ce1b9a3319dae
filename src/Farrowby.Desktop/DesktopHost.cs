namespace Farrowby.Desktop;

/// <summary>Runs a world in a window: devices in, pictures and sound out.</summary>
internal sealed unsafe class DesktopHost : IDisposable
{
    /// <summary>Said in the log when the window first shows the game.</summary>
    public const string FirstPictureMessage = "The first picture is showing";

    /// <summary>After a stall the game goes on from where it was, so that the player misses nothing.</summary>
    private const float LongestFrame = 0.2f;

    /// <summary>
    /// Pixels handed to the renderer are large arrays, which the collector otherwise finds only in its rare full collections;
    /// after this many bytes of them it is asked for one, in the background.
    /// </summary>
    private const long CollectAfterHandedOver = 48L << 20;

    private readonly GameWindow window;
    private readonly World world;
    private readonly Action<string> log;
    private readonly Func<bool> stopsWhen;
    private readonly DrawList drawList;
    private readonly SystemCursor? cursor;
    private readonly PointerReader pointer;
    private readonly KeyboardReader keyboard;
    private readonly GamepadReader gamepads;
    private readonly QuitSignals signals = new();
    private Loudspeaker? loudspeaker;
    private bool hasShownPicture;
    private bool wasPreparingPictures;
    private long handedOverWhenCollected;
    private bool minimised;

    /// <summary>
    /// The window's size as of the event being read. SDL knows of a resize before the events queued ahead of it are read, and a
    /// frame may read a resize and then a click; each is placed in the window as it was when it happened.
    /// </summary>
    private Vector2 sizeWhenRead;

    /// <summary>Ties the devices of the window to the world; nothing is shown or heard until the first frame.</summary>
    public DesktopHost(GameWindow window, World world, HostOptions options)
    {
        this.window = window;
        this.world = world;
        log = options.Log;
        stopsWhen = options.StopsWhen;
        drawList = new DrawList(world.Options.PictureCache);
        handedOverWhenCollected = window.Renderer.HandedOverBytes;
        sizeWhenRead = window.SizeInPixels;
        window.Renderer.WaitForDisplay(options.WaitsForDisplay);
        cursor = options.Touch ? null : new SystemCursor(window);
        pointer = new PointerReader(world.Input, window, asFingers: options.Touch);
        keyboard = new KeyboardReader(world.Input, window);
        gamepads = new GamepadReader(world.Input);
    }

    /// <summary>Whether pictures are still being made for this level or the next.</summary>
    public bool IsPreparingPictures => drawList.IsPreparing;

    /// <summary>How many screens the last frame painted.</summary>
    public float Overdraw() => drawList.Overdraw();

    /// <summary>Plays until the player or the game ends it.</summary>
    public void Run()
    {
        var pacer = new FramePacer();
        while (!world.QuitRequested && !signals.Received && !stopsWhen())
        {
            RunFrame(pacer.WaitForFrame(world.Screen.TargetFrameRate));
        }
    }

    /// <summary>Reads the devices, steps the world and shows it. While the window is minimised the game stands still.</summary>
    public void RunFrame(float seconds)
    {
        ReadEvents();
        if (minimised || world.QuitRequested)
        {
            return;
        }

        var box = new Letterbox(world.Screen.Size, window.SizeInPixels);
        world.Screen.Dpi = window.Dpi / box.Scale;
        world.Step(MathF.Min(seconds, LongestFrame));
        window.AcceptText(world.Input.WantsText);
        cursor?.Follow(world.Input.Cursor, box.Scale);
        Show(box);
    }

    /// <summary>Shows the world as it stands, without reading the devices or stepping it: for a caller that steps it.</summary>
    public void Show() => Show(new Letterbox(world.Screen.Size, window.SizeInPixels));

    private void Show(Letterbox box)
    {
        drawList.Begin(box.Screen, box.Scale);
        world.Draw(drawList);
        window.Renderer.Show(drawList, box);
        LetGoOfSpentPixels();
        if (!hasShownPicture)
        {
            hasShownPicture = true;
            log($"{FirstPictureMessage}: {box.Output.X} x {box.Output.Y}, drawn with {window.Renderer.Name}.");
            OpenSlowDevices();
        }
    }

    /// <summary>
    /// Has the collector find the pixels that the renderer has taken over, and, once a room's pictures are all made, what the
    /// rooms before it left; then gives the native heap back to the system, so that one room is gone before the next comes.
    /// </summary>
    private void LetGoOfSpentPixels()
    {
        var (handedOver, preparing) = (window.Renderer.HandedOverBytes, drawList.IsPreparing);
        var prepared = wasPreparingPictures && !preparing;
        wasPreparingPictures = preparing;

        // By the time a room's pictures are made, the rooms before it have been let go of.
        if (prepared || handedOver - handedOverWhenCollected >= CollectAfterHandedOver)
        {
            handedOverWhenCollected = handedOver;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        if (prepared)
        {
            NativeHeap.Trim();
        }
    }

    /// <summary>Lets the game save before anything is taken down.</summary>
    public void Dispose()
    {
        world.Close();
        signals.Dispose();
        loudspeaker?.Dispose();
        cursor?.Dispose();
        window.Renderer.ForgetTextures();
    }

    /// <summary>Looking for these can take a good part of a second, which the first picture need not wait for.</summary>
    private void OpenSlowDevices()
    {
        loudspeaker = Loudspeaker.Open(world.Audio, log);
        if (!GamepadReader.Start())
        {
            log($"Playing without gamepads: {SDL_GetError()}");
        }
    }

    private void ReadEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            ReadWindowEvent(happening);
            pointer.Read(happening, new Letterbox(world.Screen.Size, sizeWhenRead));
            keyboard.Read(happening);
            gamepads.Read(happening);
        }
    }

    private void ReadWindowEvent(in SDL_Event happening)
    {
        var type = happening.Type;
        switch (type)
        {
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                sizeWhenRead = Vector2.Max(new Vector2(happening.window.data1, happening.window.data2), Vector2.One);
                break;
            case SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocused(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                window.Renderer.ForgetTextures();
                drawList.ForgetPictures();
                break;
        }
    }

    private void SetMinimised(bool now)
    {
        if (minimised != now)
        {
            minimised = now;
            loudspeaker?.SetPaused(now);
            world.SetSuspended(now);
        }
    }
}
