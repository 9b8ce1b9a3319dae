namespace Farrowby.Engine.Audio;

/// <summary>Reads a clip at any speed, along a curve through its frames.</summary>
internal sealed class Resampler(ClipReader reader) : IDisposable
{
    /// <summary>The curve looks two frames ahead, so the first frame is reached after three reads.</summary>
    private const int LeadIn = 3;

    private Vector2 before;
    private Vector2 from;
    private Vector2 to;
    private Vector2 after;
    private double between = LeadIn;
    private int readsPastEnd;

    public bool HasEnded => readsPastEnd >= LeadIn;

    /// <summary>Gives the sound at the present place, then moves on by so many of the clip's frames.</summary>
    public Vector2 Next(double step, bool loop)
    {
        for (; between >= 1; between--)
        {
            (before, from, to) = (from, to, after);
            readsPastEnd += reader.TryRead(loop, out after) ? 0 : 1;
        }

        var t = (float)between;
        between += step;
        var slope = to - before;
        var bend = (2 * before) - (5 * from) + (4 * to) - after;
        var twist = (3 * (from - to)) + after - before;
        return from + (0.5f * t * (slope + (t * (bend + (t * twist)))));
    }

    public void Dispose() => reader.Dispose();
}
