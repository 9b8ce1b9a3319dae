using System.Diagnostics;

namespace Farrowby.Desktop;

/// <summary>Holds the game to its frame rate where the display does not, and measures the time between frames.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan due;

    /// <summary>Waits until the next frame is due, and answers the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var period = TimeSpan.TicksPerSecond / Math.Max(framesPerSecond, 1);

        // Lateness is never made up for: that would be a burst of frames after every stall.
        due = TimeSpan.FromTicks(Math.Max(due.Ticks + period, watch.Elapsed.Ticks));
        SDL_DelayNS((ulong)Math.Max((due - watch.Elapsed).TotalNanoseconds, 0));

        var previous = lastFrame;
        lastFrame = watch.Elapsed;
        return (float)(lastFrame - previous).TotalSeconds;
    }
}
