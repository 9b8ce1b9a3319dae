/*
 * Stores whether English voices are wanted, and puts a warning before the first use of the toggle.
 * EnableEnglishVoiceOver then locks the other controls and stores nothing; AnswerWarning stores
 * the answer, sets the toggle to match and unlocks them. Later uses store the toggle's state
 * directly.
 */
namespace Farrowby.Game.Frontend;

// English voices under a text language that has none of its own, with a warning the first time.
public sealed partial class SettingsScript
{
    private List<Selectable> allSelectables = [];
    private SceneObject? currentlySelectdGO;

    public SceneObject? VOToggle
    {
        get => field ??= World.Find("ToggleVO");
        set;
    }

    public SceneObject? LanguageWarning { get; set; }
    public SceneObject? YesButtonWarning { get; set; }

    public void EnableOrDisableVOToggle(string language)
    {
        VOToggle?.Active = language is not (Languages.English or Languages.German);
        World.Find("VOToggleLabel")?.Get<TFGUILocalisedText>()?.Localize();
    }

    public void EnableEnglishVoiceOver()
    {
        if (TFPlayerPrefs.GeneralGetFlag(SettingKeys.SeenLanguageWarning))
        {
            StoreVoiceOver(VOToggle?.Get<Toggle>() is { IsOn: true });
            return;
        }

        // Set when the warning opens, not when it is answered, so it appears only once even if it
        // gets no answer.
        TFPlayerPrefs.GeneralSetFlag(SettingKeys.SeenLanguageWarning, true);
        // Has to run before the selection moves to the warning's button, because it remembers the
        // control selected until now.
        DeactivateAllSelectables();
        LanguageWarning?.Active = true;
        World.Widgets.Selected = YesButtonWarning;
    }

    public void AcceptLanguageWarning() => AnswerWarning(yes: true);

    public void HideLanguageWarning() => AnswerWarning(yes: false);

    public void DeactivateAllSelectables()
    {
        currentlySelectdGO = World.Widgets.Selected;
        // Only controls that were usable are kept, so those already disabled stay so afterwards. A
        // second call before ReactivateAllSelectables would find none and lose the first list.
        allSelectables = [.. World.AllRunning<Selectable>().Where(control => control.Interactable)];
        allSelectables.ForEach(control => control.Interactable = false);
    }

    public void ReactivateAllSelectables()
    {
        allSelectables.ForEach(control => control.Interactable = true);
        World.Widgets.Selected = currentlySelectdGO.IfAlive();
    }

    private static void StoreVoiceOver(bool on)
    {
        PersistentScript.EnableEnglishVoiceOver = on;
        TFPlayerPrefs.GeneralSetFlag(SettingKeys.EnableEnglishVoiceOver, on);
    }

    private void AnswerWarning(bool yes)
    {
        StoreVoiceOver(yes);
        // Show sets the toggle silently, so a no can switch it off without calling its handler.
        Show(VOToggle, yes);
        LanguageWarning?.Active = false;
        ReactivateAllSelectables();
    }
}
