/*
 * Chooses the languages of text and speech. A stored choice wins if it is a known code; otherwise
 * speech follows the text language, and the text language follows the device. The setters validate
 * and store through StoreLanguage first and only then tell the running components, so a refused
 * code changes nothing.
 */
namespace Farrowby.Game.State;

public sealed partial class PersistentScript
{
    /// <summary>The device's language as a two-letter code in lower case.</summary>
    public static string GetDeviceLanguage() => Device.Language;

    /// <summary>
    /// A language outside the list comes back as its bare code, "pt" for example, whereas
    /// DeviceLanguageCode falls back to English.
    /// </summary>
    public static string GetDeviceLanguageAsString() => GetDeviceLanguage() switch
    {
        "en" => "English",
        "de" => "German",
        "fr" => "French",
        "es" => "Spanish",
        "it" => "Italian",
        var other => other,
    };

    public static string GetStaticSystemLanguage() => StoredLanguage(SettingKeys.SystemLanguage) ?? DeviceLanguageCode();

    public static string GetStaticAudioLanguage() => StoredLanguage(SettingKeys.AudioLanguage) ?? GetStaticSystemLanguage();

    public string GetTheSystemLanguage() => GetStaticSystemLanguage();

    public string GetTheAudioLanguage() => GetStaticAudioLanguage();

    public void SetTheSystemLanguage(string lang)
    {
        if (StoreLanguage(SettingKeys.SystemLanguage, lang))
        {
            Get<FileLoader>()?.ReloadItAll();
        }
    }

    public void SetTheAudioLanguage(string lang)
    {
        if (StoreLanguage(SettingKeys.AudioLanguage, lang))
        {
            // Reads the choice back instead of passing lang on, so the player gets the trimmed
            // code that was stored.
            Get<EffectsPlayer>()?.language = GetTheAudioLanguage();
        }
    }

    private static string DeviceLanguageCode() => GetDeviceLanguage() switch
    {
        "de" => Languages.German,
        "fr" => Languages.French,
        "es" => Languages.Spanish,
        "it" => Languages.Italian,
        _ => Languages.English,
    };

    /// <summary>
    /// A stored text that is no known code counts as no choice, which lets the callers' fallbacks
    /// take over.
    /// </summary>
    private static string? StoredLanguage(string key) =>
        TFPlayerPrefs.GeneralGetString(key) is var code && Languages.IsCode(code) ? code : null;

    private static bool StoreLanguage(string key, string language)
    {
        var code = language.Trim();
        if (!Languages.IsCode(code))
        {
            return false;
        }

        TFPlayerPrefs.GeneralSetString(key, code);
        return true;
    }
}
