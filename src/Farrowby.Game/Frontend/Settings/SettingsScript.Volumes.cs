/*
 * Moves the music and sound volumes one step at a time between 0 and FullVolume. StepMusic and
 * StepSound share Step, which limits, saves and displays the number, and then apply the result to
 * the running game.
 */
namespace Farrowby.Game.Frontend;

public sealed partial class SettingsScript
{
    private const string MusicValue = "CurrentMusicValue";
    private const string SoundValue = "CurrentSoundValue";

    public void IncreaseMusicVolume() => StepMusic(1);

    public void DecreaseMusicVolume() => StepMusic(-1);

    public void IncreaseSoundVolume() => StepSound(1);

    public void DecreaseSoundVolume() => StepSound(-1);

    private void StepMusic(int by)
    {
        PersistentScript.VolumeMusic = Step(SettingKeys.VolumeMusic, PersistentScript.VolumeMusic, by, MusicValue);
        // Reads the volume back from storage by its key, so Step must have saved it first.
        PersistentScript.me?.SetMusicVolTo(PersistentScript.StoredVolume(SettingKeys.VolumeMusic));
    }

    private void StepSound(int by)
    {
        PersistentScript.VolumeSound = Step(SettingKeys.VolumeSound, PersistentScript.VolumeSound, by, SoundValue);
        PersistentScript.me?.SetSoundVolTo(PersistentScript.StoredVolume(SettingKeys.VolumeSound));
    }

    private int Step(string key, int volume, int by, string label)
    {
        // At 0 a step down gives 0 again, so nothing is saved or redrawn, and the caller gets the
        // old volume back.
        var next = Math.Clamp(volume + by, 0, PersistentScript.FullVolume);
        if (next != volume)
        {
            TFPlayerPrefs.GeneralSetInt(key, next);
            ShowVolume(label, next);
        }

        return next;
    }

    private void ShowVolume(string label, int volume) =>
        World.Find(label)?.Get<Label>()?.Text = PersistentScript.IntToString(volume);

    private void ShowVolumes()
    {
        ShowVolume(MusicValue, PersistentScript.VolumeMusic);
        ShowVolume(SoundValue, PersistentScript.VolumeSound);

        // The system's movie player ignores this volume, so it is only offered to players who have already turned it down.
        if (PersistentScript.MobileMoviePlatform && PersistentScript.VolumeSound == PersistentScript.FullVolume)
        {
            Hide("Sound", "ButtonPlusS", "ButtonMinusS", SoundValue);
        }
    }
}
