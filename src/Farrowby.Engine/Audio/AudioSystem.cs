namespace Farrowby.Engine.Audio;

/// <summary>A world's sound: its clock, what is playing, and the mixer's levels. None of it needs a sound device.</summary>
public sealed class AudioSystem
{
    private readonly World world;
    private readonly MixerLayout? layout;
    private readonly Dictionary<string, Fader> faders;
    private readonly List<Playback> playing = [];
    private Mixer? mixer;

    /// <summary>Content without a mixer file has every sound at full level, and takes any name of a group or snapshot.</summary>
    internal AudioSystem(World world)
    {
        this.world = world;
        layout = world.Content.FindFile(MixerLayout.FileName) is { } file ? world.Content.Load<MixerLayout>(file) : null;
        faders = layout?.Groups.ToDictionary(entry => entry.Key, entry => new Fader(entry.Value)) ?? [];
    }

    /// <summary>Raised for every clip that starts or is scheduled.</summary>
    public event Action<SoundSource, SoundClip>? Played;

    /// <summary>The audio clock in seconds; it runs in real time.</summary>
    public double Time { get; private set; }

    /// <summary>The snapshot that the mixer is at, or on its way to.</summary>
    public string? Snapshot { get; private set; }

    /// <summary>Sets the loudness of the groups that go by this level; -80 dB is silence.</summary>
    public void SetLevel(string name, float decibels)
    {
        var found = false;
        foreach (var fader in faders.Values.Where(fader => fader.Group.Level == name))
        {
            fader.Level = decibels;
            found = true;
        }

        Expect(found, "mixer level", name);
    }

    /// <summary>A group's loudness at this moment, with what the snapshots add.</summary>
    public float DecibelsOf(string group) => faders.TryGetValue(group, out var fader) ? fader.Level + fader.Offset : 0;

    /// <summary>Moves every group to a snapshot within so many seconds of real time.</summary>
    public void BlendTo(string snapshot, float seconds)
    {
        Snapshot = snapshot;
        if (layout?.Snapshots.GetValueOrDefault(snapshot) is not { } offsets)
        {
            Expect(found: false, "mixer snapshot", snapshot);
            return;
        }

        foreach (var (group, fader) in faders)
        {
            fader.BlendTo(offsets.GetValueOrDefault(group), seconds);
        }
    }

    /// <summary>The mixer from which a host or a test pulls samples. Until it is first asked for, nothing is decoded.</summary>
    public Mixer Listen() => mixer ??= new Mixer(Time);

    internal Playback Begin(Playback playback)
    {
        var group = playback.Source.Group;
        Expect(group.Length == 0 || faders.ContainsKey(group), "mixer group", group);
        if (playback.Clip.IsBroken)
        {
            world.Log.Miss("sound", playback.Clip.Name);
            playback.Stop();
            return playback;
        }

        playing.Add(playback);
        Played?.Invoke(playback.Source, playback.Clip);
        return playback;
    }

    internal void Advance(float seconds)
    {
        Time += seconds;
        foreach (var fader in faders.Values)
        {
            fader.Advance(seconds);
        }

        foreach (var playback in playing)
        {
            playback.Advance(Time, seconds);
        }

        playing.RemoveAll(static playback => playback.IsOver);
    }

    /// <summary>Runs when the frame is over, so that a sound which is started and then turned down is never heard loud.</summary>
    internal void UpdateMixer()
    {
        if (mixer is null)
        {
            return;
        }

        var reverb = HeardReverb();
        var fillsRoom = reverb?.Get<SoundListener>() is { IsRunning: true };
        mixer.Reverb = reverb?.Preset ?? ReverbPreset.Off;
        mixer.KeepInStepWith(Time);
        foreach (var playback in playing)
        {
            if (!playback.IsOver)
            {
                var fader = faders.GetValueOrDefault(playback.Source.Group);
                var reverberates = playback.Source.Owner == reverb?.Owner || (fillsRoom && fader is { Group.InRoom: true });
                playback.SoundIn(mixer, fader?.Gain ?? 1, reverberates);
            }
        }
    }

    private Reverb? HeardReverb()
    {
        foreach (var reverb in world.Running<Reverb>())
        {
            if (reverb.Preset != ReverbPreset.Off)
            {
                return reverb;
            }
        }

        return null;
    }

    private void Expect(bool found, string kind, string name)
    {
        if (!found && layout is not null)
        {
            world.Log.Miss(kind, name);
        }
    }
}
