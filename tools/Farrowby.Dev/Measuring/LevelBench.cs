/*
 * Opens a level in a desktop host and turns its cost into figures, some with budgets. Measure
 * times the load up to the end of the first host frame, lets more frames pass unrecorded, samples
 * frames through the host, and then steps the game alone. All phases share one session, so each
 * starts from the state that the one before left.
 */
using System.Diagnostics;
using Farrowby.Desktop;

namespace Farrowby.Dev.Measuring;

/// <summary>Measures one level while the player does nothing: first in the window, then without it.</summary>
internal static class LevelBench
{
    private const int SettlingFrames = 120;
    private const int ShownFrames = 300;
    private const int UnseenFrames = 3600;

    public static Figure[] Measure(int level, GameWindow window)
    {
        var watch = Stopwatch.StartNew();
        var game = Enter(level);
        using var host = new DesktopHost(window, game.World, new HostOptions());
        host.RunFrame(GameSession.FrameSeconds);
        var load = watch.Elapsed.TotalMilliseconds;

        // The result is dropped, which keeps the costs of the first frames out of the samples
        // below.
        Sample(SettlingFrames, () => host.RunFrame(GameSession.FrameSeconds));
        var painted = 0f;
        var calls = 0;
        var shown = Sample(ShownFrames, () => host.RunFrame(GameSession.FrameSeconds), () =>
        {
            painted = Math.Max(painted, host.Overdraw());
            calls = Math.Max(calls, window.Renderer.DrawCalls);
        });
        // The mean also divides the last figure: 0.05 ms a step against a 16 ms frame would read
        // 320 x real time.
        var logic = Sample(UnseenFrames, () => game.Step()).Average(frame => frame.Milliseconds);
        return
        [
            new Figure("load", load, "ms"),
            new Figure("median frame", Percentile(50, shown.Select(frame => frame.Milliseconds)), "ms"),
            new Figure("99 in 100", Percentile(99, shown.Select(frame => frame.Milliseconds)), "ms", Most: 16.7),
            new Figure("most painted", painted, "screens"),
            new Figure("draw calls", calls, "at most"),
            new Figure("logic", logic, "ms", Most: 0.5),
            new Figure("idle frame", Percentile(50, shown.Select(frame => frame.Bytes)), "bytes", Most: 1023),
            new Figure("windowless", GameSession.FrameSeconds * 1000 / logic, "x real time", Least: 200),
        ];
    }

    private static GameSession Enter(int level) => level switch
    {
        Level.Start => new GameSession(new SessionOptions { FirstLevel = level }),
        Level.HeartlessActThree => GameSession.InRoom(level, prepare: () => TFPlayerPrefs.SetInt(Flags.Cutscene, Cutscenes.Boarding)),
        _ => GameSession.InRoom(level),
    };

    /// <summary>Times each frame; <paramref name="afterFrame"/> looks at it outside the time and the allocations.</summary>
    private static (double Milliseconds, double Bytes)[] Sample(int count, Action runFrame, Action? afterFrame = null)
    {
        var frames = new (double, double)[count];
        for (var i = 0; i < count; i++)
        {
            // Counts this thread's allocations alone; the results array is made before the loop,
            // so no frame is charged for it.
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            runFrame();
            frames[i] = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
            afterFrame?.Invoke();
        }

        return frames;
    }

    private static double Percentile(int percent, IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // Integer division rounds the index down: of 300 values the 99th percentile is index 299 *
        // 99 / 100 = 296, with three slower frames above it. An empty list throws.
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
