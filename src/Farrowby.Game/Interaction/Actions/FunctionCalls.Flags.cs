/*
 * Reads and writes named settings through persist. A flag is a number underneath: SetFlag writes 1
 * or 0, and GetFlag takes anything but 0 as true, so a stored 3 also reads as set. QueueSetFlag
 * puts the change into an AnimationStep instead of making it directly.
 */
namespace Farrowby.Game.Interaction;

// The named flags, numbers and texts of the running game.
public sealed partial class FunctionCalls
{
    /// <summary>
    /// Answers false while lastFunctionCalls is null, which a caller cannot tell from an unset
    /// flag.
    /// </summary>
    public static bool StaticGetFlag(string setting) => lastFunctionCalls?.GetFlag(setting) ?? false;

    public bool GetFlag(string setting) => persist.GetSetting(setting, dialogueTest: false) != 0;

    public void SetFlag(string setting, bool value = true) => persist.SetSetting(setting, value ? 1 : 0, dialogueTest: false);

    public void QueueSetFlag(string toSet, bool value = true) =>
        Enqueue(new AnimationStep { flagToSet = toSet, valueToSet = value });

    public int GetValueForSetting(string settingsstring, bool dialogueTest = false) =>
        persist.GetSetting(settingsstring, dialogueTest);

    public void SetValueForSetting(string settingsstring, int value) =>
        persist.SetSetting(settingsstring, value, dialogueTest: true);

    public string GetSettingsString(string settingsstring) => persist.GetSettingsString(settingsstring);

    public void SetSettingsString(string settingsstring, string value) => persist.SetSettingsString(settingsstring, value);
}
