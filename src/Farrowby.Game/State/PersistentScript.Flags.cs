using System.Globalization;

namespace Farrowby.Game.State;

public sealed partial class PersistentScript
{
    private static readonly RunLocal<Dictionary<string, int>> FlagCache = new(() => []);

    /// <summary>The running dialogue, under whose name the numbers of its chunks are cached.</summary>
    public string? ActiveDialogue { get; set; }

    private static Dictionary<string, int> GameStateSettings => FlagCache.Value;

    public static void ClearGameSettingsStatic() => GameStateSettings.Clear();

    public static bool IsNumber(ReadOnlySpan<char> toDetermine) =>
        int.TryParse(toDetermine, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    /// <summary>Whether a name stands for a dialogue's chunk: "5", or "dLucky_root.5".</summary>
    public static bool IsDialogueAdress(string toDetermine) => IsNumber(toDetermine.AsSpan(toDetermine.IndexOf('.') + 1));

    /// <summary>The runtime keeps the texts of small numbers, so this does not allocate for them.</summary>
    public static string IntToString(int no) => no.ToString(CultureInfo.InvariantCulture);

    public void ClearGameSettings() => ClearGameSettingsStatic();

    public bool Get(string settingsstring, bool dialogueTest = false) => GetSetting(settingsstring, dialogueTest) != 0;

    public void Set(string settingsstring, int value, bool dialogueTest = false) =>
        SetSetting(settingsstring, value, dialogueTest);

    public void Set(string settingsstring, bool value, bool dialogueTest = false) =>
        SetSetting(settingsstring, value ? 1 : 0, dialogueTest);

    public int GetSetting(string settingsstring, bool dialogueTest = false)
    {
        if (dialogueTest && IsDialogueAdress(settingsstring))
        {
            return GameStateSettings.GetValueOrDefault(Qualified(settingsstring));
        }

        if (!GameStateSettings.TryGetValue(settingsstring, out var value))
        {
            value = TFPlayerPrefs.GetInt(settingsstring);
            GameStateSettings[settingsstring] = value;
        }

        return value;
    }

    /// <summary>Only a changed value reaches the store, and a dialogue address never does.</summary>
    public void SetSetting(string settingsstring, int value, bool dialogueTest = false)
    {
        if (dialogueTest && IsDialogueAdress(settingsstring))
        {
            GameStateSettings[Qualified(settingsstring)] = value;
            return;
        }

        if (GetSetting(settingsstring, dialogueTest: true) != value)
        {
            TFPlayerPrefs.SetInt(settingsstring, value);
        }

        GameStateSettings[settingsstring] = value;
    }

    /// <summary>Like <see cref="GetSetting"/>, but a value cached under the bare name comes first.</summary>
    public int GetSettingNew(string settingsstring, bool dialogueTest = false) =>
        GameStateSettings.TryGetValue(settingsstring, out var value) ? value : GetSetting(settingsstring, dialogueTest);

    /// <summary>Like <see cref="SetSetting"/>, but dialogue addresses are stored too.</summary>
    public void SetSettingNew(string settingsstring, int value, bool dialogueTest = false)
    {
        var name = dialogueTest && IsDialogueAdress(settingsstring) ? Qualified(settingsstring) : settingsstring;
        if (GameStateSettings.TryGetValue(name, out var cached) && cached == value)
        {
            return;
        }

        GameStateSettings[name] = value;
        TFPlayerPrefs.SetInt(name, value);
    }

    public string GetSettingsString(string settingsstring) => TFPlayerPrefs.GetString(settingsstring);

    public void SetSettingsString(string settingsstring, string value) => TFPlayerPrefs.SetString(settingsstring, value);

    private string Qualified(string address) =>
        string.IsNullOrEmpty(ActiveDialogue) || address.Contains('.') ? address : $"{ActiveDialogue}.{address}";
}
