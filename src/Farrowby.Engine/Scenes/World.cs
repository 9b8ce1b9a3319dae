namespace Farrowby.Engine.Scenes;

/// <summary>One run of the program: it owns every object, the clock and the devices, and advances one frame at a time.</summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? current;

    /// <summary>A world with no scene yet; it becomes the current world of this thread.</summary>
    public World(WorldOptions options)
    {
        current = this;
        Options = options;
        Log = new RunLog(options.Listener);
        Random = new Random(options.Seed);
        Screen = new Screen(options.ScreenSize.Width, options.ScreenSize.Height);
        Catalogue = new ComponentCatalogue(options.Assemblies);
        DelayedCalls = new DelayedCalls(Clock);
        Physics = new PhysicsSpace(this);
        Widgets = new WidgetSystem(this);
        ConnectDevices();
    }

    /// <summary>The world that this thread last created or stepped.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    /// <summary>What the world was made with.</summary>
    public WorldOptions Options { get; }

    /// <summary>The game's time: frames, pauses and physics steps.</summary>
    public Clock Clock { get; } = new();

    /// <summary>
    /// The random numbers of the run, from <see cref="WorldOptions.Seed"/>; use these, not others, so that a run can be repeated.
    /// </summary>
    public Random Random { get; }

    /// <summary>Where the run's messages, misses and failures go.</summary>
    public RunLog Log { get; }

    /// <summary>The game's screen in its own pixels.</summary>
    public Screen Screen { get; }

    /// <summary>The rigid bodies and colliders, and ray casts among them.</summary>
    public PhysicsSpace Physics { get; }

    /// <summary>The interface: its widgets, their focus and the pointer's events.</summary>
    public WidgetSystem Widgets { get; }

    /// <summary>The content folder of <see cref="Options"/>.</summary>
    public ContentLibrary Content => Options.Content;

    /// <summary>Whether the game has asked to end; the host then calls <see cref="Close"/>.</summary>
    public bool QuitRequested { get; private set; }

    internal RunLocalStore Locals { get; } = new();

    internal ComponentCatalogue Catalogue { get; }

    internal DelayedCalls DelayedCalls { get; }

    internal Routines Routines { get; } = new();

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        var movie = MoviePlayer.OnScreen(this);
        var standsStill = movie is { FullScreen: true };
        Clock.Advance(standsStill ? 0f : seconds);
        AdvanceDevices(seconds);
        movie?.Advance(seconds);
        if (!standsStill)
        {
            RunFrame();
        }

        Audio.UpdateMixer();
    }

    /// <summary>Makes this the world that <see cref="Current"/> gives on this thread; stepping a world does so too.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Collects garbage now. That halts every thread, so a world that shares its process lets it be.</summary>
    public void FreeMemory()
    {
        if (Options.OwnsProcess)
        {
            GC.Collect();
        }
    }

    /// <summary>Asks the game to end: <see cref="QuitRequested"/> is set, and the host calls <see cref="Close"/>.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Tells the game that its window has gained or lost the focus of the keyboard.</summary>
    public void SetFocused(bool focused) => Announce(focused ? Hook.FocusGained : Hook.FocusLost);

    /// <summary>Tells the game that the program is put aside, as when its window is minimised, or is back.</summary>
    public void SetSuspended(bool suspended) => Announce(suspended ? Hook.Suspended : Hook.Resumed);

    /// <summary>Gives every component its last word before the program ends, and writes what is left unwritten.</summary>
    public void Close()
    {
        Announce(Hook.Quit);
        Preferences.Flush();
    }

    private void RunFrame()
    {
        SwapLevelIfAsked();
        while (Clock.TakePhysicsStep())
        {
            Components.Raise(Hook.PhysicsStep);
            Physics.Step(Clock.PhysicsDelta);
            Components.Raise(Hook.AfterPhysics);
        }

        Physics.PlaceBodies();
        Widgets.HandleInput();
        Components.Raise(Hook.Frame);
        DelayedCalls.Advance();
        Routines.Advance();
        Animator.AdvanceAll(this);
        Components.Raise(Hook.LateFrame);
        RemoveDestroyed();
    }

    private void Announce(Hook hook)
    {
        MakeCurrent();
        Components.Raise(hook);
    }
}
