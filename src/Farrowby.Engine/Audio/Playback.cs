namespace Farrowby.Engine.Audio;

/// <summary>One playing of a clip as the game knows it: it runs on the audio clock, whether or not anybody listens.</summary>
internal sealed class Playback(SoundSource source, SoundClip clip)
{
    private Voice? voice;

    public SoundSource Source { get; } = source;

    public SoundClip Clip { get; } = clip;

    public float Volume { get; init; } = 1;

    public bool MayLoop { get; init; }

    public double? ScheduledFor { get; init; }

    public double Position { get; set; }

    public bool IsOver { get; private set; }

    private bool Loops => MayLoop && Source.Loop;

    /// <summary>A clip that runs out here is left to end in the mixer by itself, which may be a little behind.</summary>
    public void Advance(double now, double seconds)
    {
        Position += Math.Clamp(now - ScheduledFor ?? seconds, 0, seconds) * Source.Pitch;
        if (Loops)
        {
            Position %= Clip.PreciseLength;
        }

        IsOver |= Position >= Clip.PreciseLength;
    }

    public void Stop()
    {
        IsOver = true;
        voice?.Stopped = true;
    }

    public void SoundIn(Mixer mixer, float groupGain, bool reverberates)
    {
        var isNew = voice is null;
        voice ??= new Voice(Clip, Position, ScheduledFor);
        voice.Gain = Source.Muted ? 0 : Volume * Source.Volume * groupGain;
        voice.Pitch = Source.Pitch;
        voice.Loop = Loops;
        voice.Reverberates = reverberates;
        if (isNew)
        {
            mixer.Add(voice);
        }
    }
}
