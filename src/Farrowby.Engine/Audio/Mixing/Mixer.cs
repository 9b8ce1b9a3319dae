using System.Collections.Concurrent;

namespace Farrowby.Engine.Audio;

/// <summary>Turns what the world is playing into stereo samples, for one thread that pulls them at its own pace.</summary>
public sealed class Mixer
{
    /// <summary>The frames per second of what <see cref="Mix"/> gives; clips of other rates are resampled to it.</summary>
    public const int SampleRate = 44100;

    /// <summary>
    /// The device's clock and the game's may differ by this much before they are matched again. Following every wobble would
    /// open gaps between clips that are scheduled end to end.
    /// </summary>
    private const double DriftAllowance = 0.15;

    private readonly ConcurrentQueue<Voice> arriving = [];
    private readonly List<Voice> voices = [];
    private readonly Reverberator reverberator = new();
    private Vector2[] reverberant = [];
    private long framesMixed;
    private double deviceLead;

    internal Mixer(double audioTime) => deviceLead = -audioTime;

    /// <summary>Raised on the mixing thread when a clip turns out to be damaged; the clip is dropped.</summary>
    public event Action<Exception>? DecodingFailed;

    internal ReverbPreset Reverb { get; set; }

    /// <summary>Fills the frames, left in x and right in y, with the next stretch of sound.</summary>
    public void Mix(Span<Vector2> output)
    {
        if (reverberant.Length < output.Length)
        {
            reverberant = new Vector2[output.Length];
        }

        var wet = reverberant.AsSpan(0, output.Length);
        wet.Clear();
        output.Clear();
        while (arriving.TryDequeue(out var voice))
        {
            voices.Add(voice);
        }

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].HasEnded || !TryAdd(voices[i], voices[i].Reverberates ? wet : output))
            {
                voices[i].Dispose();
                voices.RemoveAt(i);
            }
        }

        reverberator.Process(Reverb, wet);
        for (var i = 0; i < output.Length; i++)
        {
            output[i] = Vector2.Clamp(output[i] + wet[i], -Vector2.One, Vector2.One);
        }

        Interlocked.Add(ref framesMixed, output.Length);
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);

    internal void KeepInStepWith(double audioTime)
    {
        var lead = ((double)Interlocked.Read(ref framesMixed) / SampleRate) - audioTime;
        if (Math.Abs(lead - deviceLead) > DriftAllowance)
        {
            Volatile.Write(ref deviceLead, lead);
        }
    }

    private bool TryAdd(Voice voice, Span<Vector2> output)
    {
        var wait = voice.ScheduledFor is { } time
            ? (long)Math.Round((time + Volatile.Read(ref deviceLead)) * SampleRate) - framesMixed
            : 0;
        try
        {
            if (wait < output.Length)
            {
                voice.AddTo(output[(int)Math.Max(wait, 0)..]);
            }

            return true;
        }
        catch (Exception failure)
        {
            // The decoder has no exception of its own for bad data.
            DecodingFailed?.Invoke(failure);
            return false;
        }
    }
}
