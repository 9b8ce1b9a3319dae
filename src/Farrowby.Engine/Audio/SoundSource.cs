namespace Farrowby.Engine.Audio;

/// <summary>Plays a clip of its own, and any number of others once over it. Sound runs in real time, also in a pause.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> oneShots = [];
    private Playback? own;
    private double resumeAt;

    /// <summary>The source's own clip; changing it stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                StopOwnClip();
            }
        }
    }

    /// <summary>
    /// Whether the own clip starts over when it ends. It is read as it plays, so it can be changed at any time; one-shots never
    /// loop.
    /// </summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0, 8); } = 1;

    /// <summary>Whether it is silent; what plays runs on unheard and keeps its place.</summary>
    public bool Muted { get; set; }

    /// <summary>The mixer group that the sound passes through; when empty, it goes past the mixer.</summary>
    public string Group { get; set; } = MixerLayout.DefaultGroup;

    /// <summary>Whether the own clip starts whenever the source begins to run.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Whether anything is playing or scheduled.</summary>
    public bool IsPlaying => own is { IsOver: false } || oneShots.Exists(static shot => !shot.IsOver);

    /// <summary>The place in the own clip, in seconds.</summary>
    public float Time
    {
        get => (float)(own is { IsOver: false } ? own.Position : resumeAt);
        set
        {
            var wasPlaying = own is { IsOver: false };
            StopOwnClip();
            resumeAt = Math.Clamp(value, 0, Clip?.PreciseLength ?? 0);
            if (wasPlaying)
            {
                Play();
            }
        }
    }

    /// <summary>Plays the own clip from its beginning, or from where it was paused.</summary>
    public void Play() => PlayOwnClip(scheduledFor: null);

    /// <summary>Plays the own clip at an exact moment of the audio clock.</summary>
    public void PlayAt(double audioTime) => PlayOwnClip(Math.Max(audioTime, World.Audio.Time));

    /// <summary>
    /// Plays a clip once over whatever is playing, at once, at this share (0..1) of the source's volume; nothing happens if the
    /// clip is null or the source is not running.
    /// </summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning)
        {
            oneShots.RemoveAll(static shot => shot.IsOver);
            oneShots.Add(World.Audio.Begin(new Playback(this, clip) { Volume = volume }));
        }
    }

    /// <summary>Like <see cref="Stop"/>, but the own clip keeps its place.</summary>
    public void Pause()
    {
        var place = Time;
        Stop();
        resumeAt = place;
    }

    /// <summary>Stops the own clip and every one-shot at once; the own clip will start from its beginning.</summary>
    public void Stop()
    {
        StopOwnClip();
        oneShots.ForEach(static shot => shot.Stop());
        oneShots.Clear();
    }

    /// <summary>Starts the own clip if <see cref="PlayOnStart"/> asks for it.</summary>
    protected override void OnEnabled()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    /// <summary>Stops all that the source is playing.</summary>
    protected override void OnDisabled() => Stop();

    private void PlayOwnClip(double? scheduledFor)
    {
        if (Clip is not null && IsRunning)
        {
            var playback = new Playback(this, Clip) { MayLoop = true, Position = resumeAt, ScheduledFor = scheduledFor };
            StopOwnClip();
            own = World.Audio.Begin(playback);
        }
    }

    private void StopOwnClip()
    {
        own?.Stop();
        own = null;
        resumeAt = 0;
    }
}
