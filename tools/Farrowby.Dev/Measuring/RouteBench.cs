using System.Diagnostics;
using Farrowby.Desktop;
using Farrowby.Dev.Playing;

namespace Farrowby.Dev.Measuring;

/// <summary>
/// Plays the route from the title to the credits twice: once as fast as it goes, and once shown in the window, watching the
/// memory of the whole program, which then goes on through a hundred more rooms to show that nothing piles up.
/// </summary>
internal static class RouteBench
{
    private const double WindowlessSeconds = 60;
    public const double MemoryBudgetMegabytes = 400;
    private const double MostGrowthPercent = 5;
    private const int FurtherRoomChanges = 100;
    private const int FramesBetweenPictures = 60;
    private const float SecondsInEachRoom = 2;

    public static Figure[] Measure(GameWindow window)
    {
        var watch = Stopwatch.StartNew();
        Playthrough.Of(Playthrough.Route, new PlayOptions()).Run();
        var windowless = watch.Elapsed.TotalSeconds;

        // What the first run left for the collector is no part of the second; the content that it read stays read.
        CollectAll();

        // Shown with no picture made before, as on a player's first start, which is when the most is painted at once.
        var cache = Directory.CreateTempSubdirectory();
        try
        {
            return Show(window, cache.FullName, windowless);
        }
        finally
        {
            cache.Delete(recursive: true);
        }
    }

    private static Figure[] Show(GameWindow window, string cache, double windowless)
    {
        var shown = Playthrough.Of(Playthrough.Route, new PlayOptions { PictureCache = cache });
        var game = shown.Player.Game;
        using var host = new DesktopHost(window, game.World, new HostOptions());
        var memory = new MemoryWatch(window.Renderer);
        var frames = 0;
        game.Stepped += () =>
        {
            if (++frames % FramesBetweenPictures == 0)
            {
                host.Show();
                memory.Sample();
            }
        };
        shown.Run();
        var afterRoute = memory.Settled();
        var rooms = RoomsToWanderThrough();
        for (var change = 0; change < FurtherRoomChanges; change++)
        {
            GoTo(game, rooms[change % rooms.Count]);
        }

        var afterMore = memory.Settled();
        return
        [
            new Figure("route without a window", windowless, "s", Most: WindowlessSeconds),
            new Figure("most memory on the route", memory.MostMegabytes, "MB", Most: MemoryBudgetMegabytes),
            new Figure("of it managed", memory.ManagedMegabytesAtMost, "MB"),
            new Figure("textures then", memory.TextureMegabytesAtMost, "MB"),
            new Figure("most textures", memory.MostTextureMegabytes, "MB"),
            new Figure($"growth over {FurtherRoomChanges} more rooms", (afterMore - afterRoute) * 100 / afterRoute, "%", Most: MostGrowthPercent),
        ];
    }

    /// <summary>The rooms that a player walks into; the airship's cut-scene rooms play films and are left out.</summary>
    private static List<int> RoomsToWanderThrough() => [.. Repository.Content.Levels
        .Where(level => level.Value.Path.StartsWith("rooms/", StringComparison.Ordinal))
        .Select(level => level.Key)
        .Where(level => level is not (Level.HeartlessCutScenes or Level.HeartlessActThree))
        .Order()];

    private static void GoTo(GameSession game, int level)
    {
        var world = game.World;
        world.MakeCurrent();
        world.FirstRunning<BackgroundEventsClass>()!.LoadLevelForApp(level);
        game.WaitUntil(() => world.Level == level && world.FirstRunning<BackgroundClassInteractive>()?.AreWalkwaysReady() == true, what: $"the way into level {level}");
        game.Wait(SecondsInEachRoom);
    }

    private static void CollectAll()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>The working set of the program: what it holds in memory, managed and native.</summary>
    private sealed class MemoryWatch(Renderer renderer)
    {
        private const double Megabyte = 1024.0 * 1024.0;

        private readonly Process program = Process.GetCurrentProcess();

        public double MostMegabytes { get; private set; }

        /// <summary>How much of the most was the managed heap: the rest is the runtime, native libraries and textures.</summary>
        public double ManagedMegabytesAtMost { get; private set; }

        /// <summary>How much of the most was the renderer's textures, which a graphics card may hold in its own memory.</summary>
        public double TextureMegabytesAtMost { get; private set; }

        /// <summary>
        /// The most that the renderer's textures held at any time: the textures at the most memory are those of the moment, and a
        /// moment between rooms holds few of them.
        /// </summary>
        public double MostTextureMegabytes { get; private set; }

        public void Sample()
        {
            MostTextureMegabytes = Math.Max(MostTextureMegabytes, renderer.TextureBytes / Megabyte);
            program.Refresh();
            var megabytes = program.WorkingSet64 / Megabyte;
            if (megabytes > MostMegabytes)
            {
                MostMegabytes = megabytes;
                ManagedMegabytesAtMost = GC.GetGCMemoryInfo().HeapSizeBytes / Megabyte;
                TextureMegabytesAtMost = renderer.TextureBytes / Megabyte;
            }
        }

        /// <summary>The working set once all that can be collected has been.</summary>
        public double Settled()
        {
            CollectAll();
            Sample();
            return program.WorkingSet64 / Megabyte;
        }
    }
}
