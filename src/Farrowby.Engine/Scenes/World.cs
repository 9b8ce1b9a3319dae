namespace Farrowby.Engine.Scenes;

/// <summary>One run of the program: it owns every object, the clock and the devices, and advances one frame at a time.</summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? current;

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

    public WorldOptions Options { get; }

    public Clock Clock { get; } = new();

    public Random Random { get; }

    public RunLog Log { get; }

    public Screen Screen { get; }

    public PhysicsSpace Physics { get; }

    public WidgetSystem Widgets { get; }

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

    public void MakeCurrent() => current = this;

    /// <summary>Collects garbage now. That halts every thread, so a world that shares its process lets it be.</summary>
    public void FreeMemory()
    {
        if (Options.OwnsProcess)
        {
            GC.Collect();
        }
    }

    public void Quit() => QuitRequested = true;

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
