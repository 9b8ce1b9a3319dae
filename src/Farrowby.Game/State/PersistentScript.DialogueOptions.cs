/*
 * Remembers per dialogue which numbered options were switched off or on. Each list is
 * comma-separated text in TFPlayerPrefs, under a key made of the list's name and the trimmed
 * dialogue name. Reads go through OptionsOf and writes through AddOption, which only ever adds, so
 * disabling an option does not take it out of the enabled list. SetValidForDialogue stands apart:
 * it replaces the whole text under the bare dialogue name.
 */
using System.Diagnostics.CodeAnalysis;

namespace Farrowby.Game.State;

public sealed partial class PersistentScript
{
    private const char OptionSeparator = ',';
    private const string DisabledFor = "disabledFor";
    private const string EnabledFor = "enabledFor";
    private const string Always = "Always";

    [return: NotNullIfNotNull(nameof(dialogueName))]
    public List<int>? GetDisabledForDialogueName(string? dialogueName) => OptionsOf(DisabledFor, dialogueName);

    [return: NotNullIfNotNull(nameof(dialogueName))]
    public List<int>? GetEnabledForDialogueName(string? dialogueName) => OptionsOf(EnabledFor, dialogueName);

    [return: NotNullIfNotNull(nameof(dialogueName))]
    public List<int>? GetAlwaysDisabledForDialogueName(string? dialogueName) => OptionsOf(DisabledFor + Always, dialogueName);

    [return: NotNullIfNotNull(nameof(dialogueName))]
    public List<int>? GetAlwaysEnabledForDialogueName(string? dialogueName) => OptionsOf(EnabledFor + Always, dialogueName);

    public void DisableNumberInDialogue(string? dialogueName, int optionToTurnOff) =>
        AddOption(DisabledFor, dialogueName, optionToTurnOff);

    public void EnableNumberInDialogue(string? dialogueName, int optionToTurnOn) =>
        AddOption(EnabledFor, dialogueName, optionToTurnOn);

    /// <summary>
    /// Writes to both lists, so that a reader of the plain disabled list finds the option without
    /// also asking for the lasting one.
    /// </summary>
    public void AlwaysDisableNumberInDialogue(string? dialogueName, int optionToTurnOff)
    {
        AddOption(DisabledFor, dialogueName, optionToTurnOff);
        AddOption(DisabledFor + Always, dialogueName, optionToTurnOff);
    }

    public void AlwaysEnableNumberInDialogue(string? dialogueName, int optionToTurnOn)
    {
        AddOption(EnabledFor, dialogueName, optionToTurnOn);
        AddOption(EnabledFor + Always, dialogueName, optionToTurnOn);
    }

    public void SetValidForDialogue(string dialogueName, IReadOnlyCollection<int> validParts)
    {
        // An empty collection leaves the text stored earlier in place; it does not clear it.
        if (validParts.Count > 0)
        {
            TFPlayerPrefs.SetString(dialogueName, string.Join(OptionSeparator, validParts));
        }
    }

    /// <summary>
    /// Pieces that are no whole number are skipped before parsing, so "1,,x,3" gives 1 and 3, and a
    /// text without numbers gives an empty list rather than an exception.
    /// </summary>
    public List<int> GetListItemsForKey(string key) =>
        [.. TFPlayerPrefs.GetString(key).Split(OptionSeparator).Where(piece => IsNumber(piece)).Select(int.Parse)];

    /// <summary>
    /// For "dLucky_root" the disabled list has the key "disabledFordLucky_root", and the lasting
    /// one "disabledForAlwaysdLucky_root". Changing a prefix or the trimming would orphan lists
    /// already stored. Null comes back only for a null name.
    /// </summary>
    [return: NotNullIfNotNull(nameof(dialogueName))]
    private List<int>? OptionsOf(string list, string? dialogueName) =>
        dialogueName is null ? null : GetListItemsForKey(list + dialogueName.Trim());

    private void AddOption(string list, string? dialogueName, int option)
    {
        if (string.IsNullOrEmpty(dialogueName))
        {
            return;
        }

        var options = OptionsOf(list, dialogueName);
        // Keeps each number once and in the order of arrival: adding 4 to "3,5" stores "3,5,4",
        // and adding 5 writes nothing.
        if (!options.Contains(option))
        {
            options.Add(option);
            TFPlayerPrefs.SetString(list + dialogueName.Trim(), string.Join(OptionSeparator, options));
        }
    }
}
