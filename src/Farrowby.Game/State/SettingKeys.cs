/*
 * Names the entries under which device-wide values are stored, apart from the running game. The
 * constants serve as the name argument of the General methods of TFPlayerPrefs. A changed text
 * makes a value stored under the old one unreachable, so reads fall back to their default.
 */
namespace Farrowby.Game;

/// <summary>The keys of the settings and marks that belong to the device and go into no save.</summary>
public static partial class SettingKeys
{
    public const string SystemLanguage = "systemLanguage";
    public const string AudioLanguage = "audioLanguage";
    public const string EnableEnglishVoiceOver = "EnableEnglishVoiceOver";
    public const string SeenLanguageWarning = "SeenLanguageWarning";
    public const string TalkingSpeed = "talkingSpeed";
    public const string AntiShake = "AntiShake";
    public const string VolumeMusic = "VolumeMusic";
    public const string VolumeSound = "VolumeSound";
    public const string UseReplacementFont = "useReplacementFont";
    /// <summary>
    /// The stored text differs from the constant's name here, so search for both.
    /// </summary>
    public const string PickerOverride = "winPicker";
    public const string QualityLevel = "qualityLevel";
    public const string LargeButtons = "LargeButtons";
    public const string PowerSaver = "PowerSaver";
    public const string AlternativeGamepadInput = "AlternativeGamepadInput";
    public const string DeactivateCommentaries = "deactivateCommentaries";
    public const string GameCenterActivated = "gcActivated";
    /// <summary>
    /// LoadGame sets this through GeneralSetFlag, which stores 1 at once instead of waiting for a
    /// rest.
    /// </summary>
    public const string ContinueGamePossible = "ContinueGamePossible";
    public const string CrashedApp = "crashedApp";
    public const string SplashCheckedBefore = "SplashCheckedBefore";
    public const string PreviousNewsCounter = "PreviousNewsCounter";
    public const string CurrentNewsCounter = "CurrentNewsCounter";
}
