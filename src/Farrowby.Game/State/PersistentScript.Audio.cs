/*
 * Turns volume shares into mixer levels and blends the mixer between named snapshots. The two
 * volume setters go through SetLevel, which ignores a volume outside 0 to 1, and the switch
 * methods go through BlendTo, which does nothing while the snapshot's name is null. The names must
 * therefore be set before a switch can be heard.
 */
namespace Farrowby.Game.State;

public sealed partial class PersistentScript
{
    /// <summary>Volumes are stored in steps from 0 to this.</summary>
    public const int FullVolume = 10;

    private const float SilentDecibels = -80;
    private const float AtOnce = 0.001f;

    // The names of the mixer's snapshots.
    public string? paused { get; set; }
    public string? unpaused { get; set; }
    public string? levelChange { get; set; }

    /// <summary>The stored step of a volume as a share of the full volume.</summary>
    public static float StoredVolume(string key) => TFPlayerPrefs.GeneralGetInt(key, FullVolume) / (float)FullVolume;

    /// <summary>
    /// For callers without an instance; while me is null the request is dropped, not remembered.
    /// </summary>
    public static void SwitchToUnpausedSoundStatic() => me?.SwitchToUnpausedSound();

    public void SetMusicVolTo(float mv) => SetLevel("MusicVolume", mv);

    public void SetSoundVolTo(float sv) => SetLevel("EffectsVolume", sv);

    public void SwitchToPausedSound() => BlendTo(paused, AtOnce);

    public void SwitchToUnpausedSound() => BlendTo(unpaused, AtOnce);

    public void SwitchToLevelChangeSound() => BlendTo(levelChange, 1);

    public void SwitchToLevelChangeSoundQuickly() => BlendTo(levelChange, AtOnce);

    public void EndLevelChangeSound() => BlendTo(unpaused, 0.2f);

    private void SetLevel(string level, float volume)
    {
        if (volume is >= 0 and <= 1)
        {
            // The square root lifts quiet volumes: 1 gives 0 decibels, 0.25 gives -20. Just above
            // 0.01 the curve is still near -36, so the smallest volumes jump to SilentDecibels
            // instead of staying audible.
            World.Audio.SetLevel(level, volume <= 0.01f ? SilentDecibels : 40 * MathF.Sqrt(volume) - 40);
        }
    }

    private void BlendTo(string? snapshot, float seconds)
    {
        if (snapshot is not null)
        {
            World.Audio.BlendTo(snapshot, seconds);
        }
    }
}
