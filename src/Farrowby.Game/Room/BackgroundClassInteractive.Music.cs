namespace Farrowby.Game.Room;

// The room's music, and the one ramp of its volume that runs at a time.
public partial class BackgroundClassInteractive
{
    private const string MusicObjectName = "BGSound";
    private const float DefaultDuckTime = 1.5f;
    private const float FadeInTime = 3;
    private const float Thousandths = 1000;

    private static readonly int[] LevelsThatStartTheirOwnMusic =
        [Level.VolcanoCrater, Level.VolcanoFirstHalf, Level.VolcanoSecondHalf];

    private readonly Tween<float> ramp = new();
    private SoundSource? theBGMusic;
    private float initialVolume;
    private bool duckingActive;
    private bool forceDuckingActive;
    private bool disabledMusic;

    public void SetBGAudioSource() => theBGMusic ??= Get<SoundSource>() ?? World.Find(MusicObjectName)?.Get<SoundSource>();

    public SoundSource? GetBGMusicSource()
    {
        SetBGAudioSource();
        return theBGMusic;
    }

    /// <summary>Lowers the music to a share of its normal volume, unless it is already lowered or changing.</summary>
    public void DuckNow(float finalVolume = 0.5f, float duration = DefaultDuckTime)
    {
        if (GetBGMusicSource() is not { } music || ramp.IsRunning || duckingActive || forceDuckingActive)
        {
            return;
        }

        if (initialVolume < Negligible)
        {
            initialVolume = music.Volume;
        }

        ramp.Begin(initialVolume, initialVolume * finalVolume, duration);
        duckingActive = true;
    }

    public void UnDuckNow(float duration = DefaultDuckTime)
    {
        if (GetBGMusicSource() is { } music && (duckingActive || ramp.IsRunning) && !forceDuckingActive)
        {
            UnDuckToVolumeInTime(initialVolume > Negligible ? initialVolume : music.Volume * 2, duration);
        }
    }

    /// <summary>
    /// Holds the music at an absolute volume, whatever dialogues and movies ask for. Music that is nearly silent goes there at
    /// once, and is brought back afterwards to its normal volume; it is never first turned up, which would be heard as a blip.
    /// </summary>
    public void ForceDuckToVolume(float finalVolume, float duration)
    {
        if (GetBGMusicSource() is not { } music)
        {
            return;
        }

        // Music that is still fading in, or under another forced duck, comes back to where it was going, not to where it was.
        if (!forceDuckingActive)
        {
            var settled = ramp.IsRunning ? ramp.Target : music.Volume;
            SetValueForSetting(Flags.PreDuckVol, (int)((IsNearlySilent(settled) ? initialVolume : settled) * Thousandths));
        }

        ramp.Begin(music.Volume, finalVolume, IsNearlySilent(music.Volume) ? Negligible : MathF.Max(duration, Negligible));
        forceDuckingActive = true;
    }

    /// <summary>Returns to the volume from before the forced duck; music that was ducked then still counts as ducked.</summary>
    public void UnDuckForceDuck(float duration)
    {
        var wasDucked = duckingActive;
        UnDuckToVolumeInTime(GetValueForSetting(Flags.PreDuckVol) / Thousandths, duration);
        duckingActive = wasDucked;
    }

    public void UnDuckToVolumeInTime(float volume, float duration)
    {
        if (GetBGMusicSource() is { } music)
        {
            ramp.Begin(music.Volume, volume, duration);
            duckingActive = false;
            forceDuckingActive = false;
        }
    }

    /// <summary>Silences the music for the rest of the visit.</summary>
    public void BGMusicOff()
    {
        if (GetBGMusicSource() is { } music)
        {
            ramp.Stop();
            music.Volume = 0;
            forceDuckingActive = true;
            disabledMusic = true;
        }
    }

    public void IncreaseMusicVolumeTo(int intVol)
    {
        if (intVol <= 10)
        {
            SetMusicToTenths(intVol);
        }
    }

    public void DecreaseMusicVolumeTo(int intVol)
    {
        if (intVol >= 0)
        {
            SetMusicToTenths(intVol);
        }
    }

    public void FadeInBackgroundMusic()
    {
        if (!LevelsThatStartTheirOwnMusic.Contains(loadedLevel) && GetBGMusicSource() is { } music)
        {
            var normalVolume = music.Volume;
            music.Volume = 0;
            music.Play();
            UnDuckToVolumeInTime(normalVolume, FadeInTime);
        }
    }

    private static bool IsNearlySilent(float volume) => volume <= 0.05f;

    private void SetMusicToTenths(int tenths)
    {
        duckingActive = false;
        ramp.Stop();
        GetBGMusicSource()?.Volume = tenths / 10f * initialVolume;
    }

    private void AdvanceMusicRamp()
    {
        if (ramp.IsRunning && !disabledMusic && theBGMusic is { Muted: false } music)
        {
            music.Volume = float.Lerp(ramp.Start, ramp.Target, Easing.Smooth(ramp.Advance(Clock.Delta)));
        }
    }
}
