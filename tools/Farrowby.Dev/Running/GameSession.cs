using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Farrowby.Dev.Running;

/// <summary>The real game without a window, stepped as fast as it will go. A miss or an exception in it is thrown.</summary>
public sealed partial class GameSession
{
    public const float FrameSeconds = 1f / 60f;
    private Snapshot? snapshot;

    /// <summary>Starts the program; no frame has run yet.</summary>
    public GameSession(SessionOptions? options = null)
    {
        Options = options ?? new SessionOptions();
        Storage = Options.Storage ?? new MemoryStorage();
        Launch(Options.FirstLevel);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public SessionOptions Options { get; }

    public IStorage Storage { get; }

    public StrictListener Listener { get; } = new();

    public World World { get; private set; }

    /// <summary>Whether a room is on show and would take a click.</summary>
    public bool PlayerHasControl =>
        World.FirstRunning<BackgroundClassInteractive>()?.AreWalkwaysReady() == true
        && Gui.theMode == Gui.activeMode.Nothing
        && !BackgroundEventsClass.AnythingIsBlocked();

    /// <summary>A game that has been continued in a room, at that room's first frame.</summary>
    /// <param name="prepare">Writes the stored game and settings to continue from, through <see cref="TFPlayerPrefs"/>.</param>
    public static GameSession InRoom(int level, SessionOptions? options = null, Action? prepare = null)
    {
        var session = new GameSession((options ?? new SessionOptions()) with { FirstLevel = Level.Start });
        TFPlayerPrefs.SetInt(Flags.CurrentLevel, level);
        prepare?.Invoke();
        session.SkipToStoredRoom();
        return session;
    }

    /// <summary>Ends the program and starts it again with the same files; no frame has run yet.</summary>
    public void Restart(int? firstLevel = null)
    {
        World.Close();
        Launch(firstLevel ?? Options.FirstLevel);
    }

    /// <summary>Ends the program, starts it again and continues the stored game, passing by the title.</summary>
    public void RestartInStoredRoom()
    {
        Restart(Level.Start);
        SkipToStoredRoom();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; false when it has not within the time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        World.MakeCurrent();
        for (var framesLeft = seconds / FrameSeconds; !condition(); framesLeft--)
        {
            if (framesLeft <= 0f)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new TimeoutException($"Waited {seconds} s in level {World.Level} for {what}");
        }
    }

    /// <summary>The active object of this name, which must exist.</summary>
    public SceneObject Find(string name) =>
        World.Find(name) ?? throw new KeyNotFoundException($"There is no \"{name}\" in level {World.Level}.");

    /// <summary>Writes what the player sees as a PNG file.</summary>
    public void Screenshot(string path, int width = 1280)
    {
        snapshot ??= new Snapshot(World);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, snapshot.OfScreen(width).ToPng());
    }

    private void SkipToStoredRoom()
    {
        PersistentScript.StartMenuSeen = PersistentScript.DoingRestart = true;
        WaitUntil(() => World.FirstRunning<BackgroundClassInteractive>() is not null && World.Level is not (Level.Start or Level.Loader));
    }

    [MemberNotNull(nameof(World))]
    private void Launch(int firstLevel)
    {
        var options = new WorldOptions
        {
            Content = Options.Content,
            Assemblies = Options.Assemblies,
            Listener = Listener,
            PictureCache = Options.PictureCache,
            Seed = Options.Seed,
            Storage = Storage,
            Services = Options.Services,
            ScreenSize = Options.ScreenSize,
        };
        World = FarrowbyGame.Start(options, Options.Profile, firstLevel);
        snapshot = null;
    }
}
