/*
 * Connects the player's stored options with the values the running game works from. Simple options
 * are read from and written to TFPlayerPrefs on each use, while ReadSettings copies another group
 * into the shared state and talkingSpeed in one go. A later change in the store does not reach
 * those copies until they are read again. OneClickPickerIsActive must have its value before
 * ReadSettings runs, because it is copied there.
 */
namespace Farrowby.Game.State;

public sealed partial class PersistentScript
{
    /// <summary>The factor on the time that a line stays on screen.</summary>
    public float talkingSpeed { get; set; } = 1;

    /// <summary>Whether the platform offers the two-sided marker to a player with a pointer.</summary>
    public bool OneClickPickerIsActive { get; set; }

    public static bool LargeButtons
    {
        get => TFPlayerPrefs.GeneralGetFlag(SettingKeys.LargeButtons);
        set
        {
            // The flag must be stored first, because DetermineScreenSize reads LargeButtons back
            // from the store. While me is null the choice is still saved, but VerySmallScreen
            // keeps its old value until the next measurement.
            TFPlayerPrefs.GeneralSetFlag(SettingKeys.LargeButtons, value);
            RecheckFrameScaler = true;
            me?.DetermineScreenSize();
        }
    }

    public static bool AlternativeGamepadInput
    {
        get => TFPlayerPrefs.GeneralGetFlag(SettingKeys.AlternativeGamepadInput);
        set => TFPlayerPrefs.GeneralSetFlag(SettingKeys.AlternativeGamepadInput, value);
    }

    /// <summary>
    /// Quality.NotChosen tells a player who never chose apart from one who picked a level.
    /// </summary>
    public static int GetQualityLevel() => TFPlayerPrefs.GeneralGetInt(SettingKeys.QualityLevel, Quality.NotChosen);

    public static void SetQualityLevel(int q) => TFPlayerPrefs.GeneralSetInt(SettingKeys.QualityLevel, q);

    public static bool IsGameCenterActivatedStatic() => TFPlayerPrefs.GeneralGetFlag(SettingKeys.GameCenterActivated, true);

    public static void SetGameCenterActiveStatic(bool gc) => TFPlayerPrefs.GeneralSetFlag(SettingKeys.GameCenterActivated, gc);

    public static int GetPreviousNewsCounter() => TFPlayerPrefs.GeneralGetInt(SettingKeys.PreviousNewsCounter);

    public static void SetPreviousNewsCounter(int count) => TFPlayerPrefs.GeneralSetInt(SettingKeys.PreviousNewsCounter, count);

    public static int GetCurrentNewsCounter() => TFPlayerPrefs.GeneralGetInt(SettingKeys.CurrentNewsCounter);

    public static void SetCurrentNewsCounter(int count) => TFPlayerPrefs.GeneralSetInt(SettingKeys.CurrentNewsCounter, count);

    public bool IsGameCenterActivated() => IsGameCenterActivatedStatic();

    public void SetGameCenterActive(bool gc) => SetGameCenterActiveStatic(gc);

    /// <summary>
    /// Besides returning the stored speed this refreshes talkingSpeed, which is why ReadSettings
    /// calls it and drops the result. A value assigned to talkingSpeed without being stored is lost
    /// here.
    /// </summary>
    public float GetTalkingSpeed() => talkingSpeed = TFPlayerPrefs.GeneralGetFloat(SettingKeys.TalkingSpeed, 1);

    private void ReadSettings()
    {
        GetTalkingSpeed();
        // Only a stored 1 switches this on; any other number counts as off, unlike the picker
        // override below, where every positive number does.
        AntiShake = TFPlayerPrefs.GeneralGetInt(SettingKeys.AntiShake) == 1;
        EnableEnglishVoiceOver = TFPlayerPrefs.GeneralGetInt(SettingKeys.EnableEnglishVoiceOver) == 1;
        // A volume never stored counts as full, not as silent.
        VolumeMusic = TFPlayerPrefs.GeneralGetInt(SettingKeys.VolumeMusic, FullVolume);
        VolumeSound = TFPlayerPrefs.GeneralGetInt(SettingKeys.VolumeSound, FullVolume);
        UseReplacementFont = TFPlayerPrefs.GeneralGetInt(SettingKeys.UseReplacementFont);
        EnablePickerOverride = TFPlayerPrefs.GeneralGetInt(SettingKeys.PickerOverride) > 0;
        PickerOverridePlatformIsActive = OneClickPickerIsActive;
        // Needs both the player's wish and a platform that offers the marker. The frame is only
        // switched on here; running this again with the override off does not switch it off.
        if (EnablePickerOverride && PickerOverridePlatformIsActive)
        {
            TFGUI.bUsePickerFrame = true;
        }
    }
}
