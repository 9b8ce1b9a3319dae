using System.Runtime.InteropServices;

namespace Farrowby.Dev.Recording;

/// <summary>A stretch of stereo sound in memory: X is the left channel and Y the right.</summary>
public sealed class Wave(Vector2[] frames)
{
    public const int Rate = 44100;

    private const int LoudnessWindow = Rate * 3 / 10;
    private const float Inaudible = -54;

    /// <summary>The pole of a high-pass at about 100 Hz, below which the ear counts little.</summary>
    private const float RumblePole = 0.986f;

    public ReadOnlySpan<Vector2> Frames => frames;

    public double Seconds => (double)frames.Length / Rate;

    public float Peak => Decibels(frames.Max(Height));

    /// <summary>How loud it is on average, in decibels below full scale.</summary>
    public float MeanLoudness => Decibels(Math.Sqrt(Powers().Average()));

    /// <summary>How loud its loudest moment is.</summary>
    public float TopLoudness
    {
        get
        {
            var powers = Powers();
            double sum = 0, most = 0;
            for (var i = 0; i < powers.Length; i++)
            {
                sum += powers[i] - (i < LoudnessWindow ? 0 : powers[i - LoudnessWindow]);
                most = Math.Max(most, sum);
            }

            return Decibels(Math.Sqrt(most / LoudnessWindow));
        }
    }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static Wave FromRaw(byte[] bytes) => new(MemoryMarshal.Cast<byte, Vector2>(bytes).ToArray());

    /// <summary>The sum of waves that each begin at a time of their own.</summary>
    public static Wave Mix(IReadOnlyList<(double At, Wave Wave)> entries)
    {
        var sum = new Vector2[entries.Max(entry => FramesIn(entry.At) + entry.Wave.Frames.Length)];
        foreach (var (at, wave) in entries)
        {
            var next = FramesIn(at);
            foreach (var frame in wave.Frames)
            {
                sum[next++] += frame;
            }
        }

        return new(sum);
    }

    public byte[] ToRaw() => MemoryMarshal.AsBytes(Frames).ToArray();

    /// <summary>The wave made louder or softer, and moved between left (-1) and right (1).</summary>
    public Wave Amplified(float decibels, float pan = 0)
    {
        var factor = MathF.Pow(10, decibels / 20) * Vector2.SquareRoot(new(1 - pan, 1 + pan));
        return new(Array.ConvertAll(frames, frame => frame * factor));
    }

    public Wave ToMono() => new(Array.ConvertAll(frames, frame => new Vector2((frame.X + frame.Y) / 2)));

    /// <summary>The wave played faster and higher, or slower and lower.</summary>
    public Wave AtSpeed(double speed)
    {
        var played = new Vector2[(int)((frames.Length - 1) / speed)];
        for (var i = 0; i < played.Length; i++)
        {
            var place = i * speed;
            played[i] = Vector2.Lerp(frames[(int)place], frames[(int)place + 1], (float)(place % 1));
        }

        return new(played);
    }

    /// <summary>A loop of exactly this length: whatever rings on past the end is heard over the beginning.</summary>
    public Wave Folded(double seconds)
    {
        var loop = new Vector2[FramesIn(seconds)];
        for (var i = 0; i < frames.Length; i++)
        {
            loop[i % loop.Length] += frames[i];
        }

        return new(loop);
    }

    /// <summary>The wave up to where it has died away, ending in silence.</summary>
    public Wave Trimmed()
    {
        var floor = MathF.Pow(10, (Peak + Inaudible) / 20);
        var kept = frames[..(Array.FindLastIndex(frames, frame => Height(frame) >= floor) + 1)];
        var fade = Math.Min(kept.Length, FramesIn(0.01));
        for (var i = 0; i < fade; i++)
        {
            kept[^(i + 1)] *= (float)i / fade;
        }

        return new(kept);
    }

    private static float Height(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    private static float Decibels(double amplitude) => (float)(20 * Math.Log10(amplitude));

    private double[] Powers()
    {
        var powers = new double[frames.Length];
        var heard = Vector2.Zero;
        for (var i = 1; i < frames.Length; i++)
        {
            heard = RumblePole * (heard + frames[i] - frames[i - 1]);
            powers[i] = heard.LengthSquared() / 2;
        }

        return powers;
    }
}
