namespace Farrowby.Engine.Audio;

/// <summary>One clip being heard. The game's thread sets its properties and the mixing thread reads them.</summary>
internal sealed class Voice(SoundClip clip, double startSeconds, double? scheduledFor) : IDisposable
{
    /// <summary>No change of loudness is faster than this, so neither stopping nor muting clicks.</summary>
    private const float FadeSeconds = 0.01f;

    private readonly Resampler sound = new(new ClipReader(clip, startSeconds));
    private float? loudness;

    public float Gain { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Reverberates { get; set; }

    public bool Stopped { get; set; }

    /// <summary>The time on the audio clock that the voice is still waiting for.</summary>
    public double? ScheduledFor { get; private set; } = scheduledFor;

    public bool HasEnded => sound.HasEnded || (Stopped && loudness is null or 0);

    public void AddTo(Span<Vector2> output)
    {
        const float FadeStep = 1 / (FadeSeconds * Mixer.SampleRate);
        var target = Stopped ? 0 : Gain;
        var level = loudness ?? target;
        var step = (double)Pitch * clip.Facts.SampleRate / Mixer.SampleRate;
        foreach (ref var frame in output)
        {
            level += Math.Clamp(target - level, -FadeStep, FadeStep);
            frame += sound.Next(step, Loop) * level;
        }

        loudness = level;
        ScheduledFor = null;
    }

    public void Dispose() => sound.Dispose();
}
