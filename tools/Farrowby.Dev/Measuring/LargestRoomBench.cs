using System.Diagnostics;
using Farrowby.Desktop;

namespace Farrowby.Dev.Measuring;

/// <summary>
/// Walks into the room with the most to draw, as a player does, through the loading scene: once with no picture made
/// before, and once in a new run that finds them all in the cache. The window is stepped frame by frame all the while, at
/// the game's frame rate, so that the loading scene lasts as long as it does for a player.
/// </summary>
internal static class LargestRoomBench
{
    /// <summary>The village: sixty units wide, and the busiest lettering.</summary>
    private const int Largest = Level.VovezidazVillage;

    private const double LoaderSeconds = 2;
    private const double FromCacheSeconds = 0.3;
    private const double LongestFrameMilliseconds = 100;
    private const int FramesToSettle = 30;
    private const int MostFrames = 60 * 30;

    public static Figure[] Measure(GameWindow window)
    {
        var cache = Directory.CreateTempSubdirectory();
        try
        {
            var (first, longest) = Enter(window, cache.FullName);
            var (again, _) = Enter(window, cache.FullName);
            return
            [
                new Figure($"level {Largest} ready", first, "s", Most: LoaderSeconds),
                new Figure("longest frame meanwhile", longest, "ms", Most: LongestFrameMilliseconds),
                new Figure("ready from the cache", again, "s", Most: FromCacheSeconds),
            ];
        }
        finally
        {
            cache.Delete(recursive: true);
        }
    }

    /// <summary>
    /// How long after the loading scene began the room's pictures were all made, and the longest frame from leaving the last
    /// room until the new one showed with all its pictures.
    /// </summary>
    private static (double Seconds, double LongestMilliseconds) Enter(GameWindow window, string cache)
    {
        var game = GameSession.InRoom(Level.VovezidazBeach, new SessionOptions { PictureCache = cache });
        using var host = new DesktopHost(window, game.World, new HostOptions());
        var world = game.World;
        for (var frame = 0; frame < FramesToSettle || host.IsPreparingPictures; frame++)
        {
            host.RunFrame(GameSession.FrameSeconds);
        }

        world.FirstRunning<BackgroundEventsClass>()!.LoadLevelForApp(Largest);
        var (longest, loaderBegan, ready) = (0.0, (long?)null, (double?)null);
        var pacer = new FramePacer();
        for (var frame = 0; world.Level != Largest || host.IsPreparingPictures; frame++)
        {
            if (frame > MostFrames)
            {
                throw new TimeoutException("The room never became ready.");
            }

            var seconds = pacer.WaitForFrame(world.Screen.TargetFrameRate);
            var start = Stopwatch.GetTimestamp();
            host.RunFrame(seconds);
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            loaderBegan ??= world.Level == Level.Loader ? start : null;
            if (loaderBegan is { } began && ready is null && !host.IsPreparingPictures)
            {
                ready = Stopwatch.GetElapsedTime(began).TotalSeconds;
            }
        }

        return (ready ?? double.NaN, longest);
    }
}
