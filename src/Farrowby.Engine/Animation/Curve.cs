namespace Farrowby.Engine.Animation;

/// <summary>How a value gets from one key to the next.</summary>
internal enum Easing
{
    Smooth,
    Linear,
    Step,
}

/// <summary>A value over the time of a clip. A smooth curve passes through its keys and never overshoots them.</summary>
internal sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[] slopes;
    private readonly Easing easing;

    private Curve((float Time, float Value)[] keys, Easing easing, bool loops)
    {
        this.keys = keys;
        this.easing = easing;
        slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            slopes[i] = Join(Gradient(i - 1), Gradient(i));
        }

        if (loops && keys.Length > 2)
        {
            slopes[0] = slopes[^1] = Join(Gradient(keys.Length - 2), Gradient(0));
        }
    }

    /// <summary>Reads one value, a list spread evenly over the clip, or a map from times to values.</summary>
    public static Curve Read(ContentNode node, float length, bool loops, Easing easing, Func<ContentNode, float> readValue)
    {
        var keys = node.IsMap
            ? [.. node.Entries.Select(entry => (Time: entry.Key.As<float>(), Value: readValue(entry.Value))).OrderBy(key => key.Time)]
            : Spread([.. node.OneOrMany.Select(readValue)], length, loops);
        if (keys.Count == 0 || keys[^1].Time > length + 1e-3f)
        {
            throw node.Error($"expected keys within the clip's length of {length} s");
        }

        if (loops && keys[^1].Time < length)
        {
            keys.Add((length, keys[0].Value));
        }

        return new Curve([.. keys], easing, loops);
    }

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length || easing == Easing.Step)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return easing == Easing.Linear
            ? float.Lerp(from.Value, to.Value, t)
            : Maths.SmoothStep(from.Value, to.Value, t) + (span * t * (1f - t) * ((slopes[next - 1] * (1f - t)) - (slopes[next] * t)));
    }

    // In a loop the first value comes round again at the end, so the last one written falls short of it.
    private static List<(float Time, float Value)> Spread(float[] values, float length, bool loops)
    {
        var gaps = Math.Max(1, loops ? values.Length : values.Length - 1);
        return [.. values.Select((value, i) => (length * i / gaps, value))];
    }

    // The harmonic mean, and flat at a peak.
    private static float Join(float before, float after) => before * after > 0f ? 2f * before * after / (before + after) : 0f;

    private float Gradient(int i) => (keys[i + 1].Value - keys[i].Value) / MathF.Max(keys[i + 1].Time - keys[i].Time, 1e-6f);
}
