/*
 * Changes the languages of text and voices and shows the current choice. ChooseText sets the text
 * language and then passes the same one to ChooseVoices, whereas the audio toggles call
 * ChooseVoices alone and leave the text as it is. Both languages are read back from
 * PersistentScript, so this class holds no copy.
 */
namespace Farrowby.Game.Frontend;

public sealed partial class SettingsScript
{
    public string GetLang() => PersistentScript.GetStaticSystemLanguage();

    public string GetAudioLang() => PersistentScript.GetStaticAudioLanguage();

    public void ToggleLanguageToEnglish() => ChooseText(Languages.English);

    public void ToggleLanguageToGerman() => ChooseText(Languages.German);

    public void ToggleLanguageToFrench() => ChooseText(Languages.French);

    public void ToggleLanguageToSpanish() => ChooseText(Languages.Spanish);

    public void ToggleLanguageToItalian() => ChooseText(Languages.Italian);

    public void ToggleAudioToEnglish() => ChooseVoices(Languages.English);

    public void ToggleAudioToGerman() => ChooseVoices(Languages.German);

    public void ToggleAudioToFrench() => ChooseVoices(Languages.French);

    public void ToggleAudioToSpanish() => ChooseVoices(Languages.Spanish);

    public void ToggleAudioToItalian() => ChooseVoices(Languages.Italian);

    public void ToggleAudioOff() => ChooseVoices(Languages.NoVoices);

    /// <summary>Makes the title start over in the new language when the screen closes.</summary>
    public void SetLanguageChangedInBGEvents() => BackgroundEventsClass.JustChangedLanguage = true;

    private void ChooseVoices(string language)
    {
        PersistentScript.me?.SetTheAudioLanguage(language);
        EffectsPlayer.ResetForLanguageChange();
        ShowVoices();
    }

    /// <summary>
    /// The control's name is put together from the stored language, so each language value, that
    /// for no voices included, needs a toggle whose name ends in it.
    /// </summary>
    private void ShowVoices() => Show(World.Find("ToggleAudio" + GetAudioLang()), on: true);

    /// <summary>The voices follow the text, even when they were switched off.</summary>
    private void ChooseText(string language)
    {
        if (PersistentScript.me is not { } settings)
        {
            return;
        }

        // Choosing the current language again skips only this step; the voices are still reset to
        // match the text.
        if (GetLang() != language)
        {
            settings.SetTheSystemLanguage(language);
        }

        EnableOrDisableVOToggle(language);
        ChooseVoices(language);
        // Labels are renamed after the language is set, since they would otherwise be drawn from
        // the old one.
        TFGUI.RenameLabels();
        SetLanguageChangedInBGEvents();
    }

    private void ShowLanguage()
    {
        // Show makes the toggle active whatever the language, so the next call must follow it to
        // hide the toggle for English and German.
        Show(VOToggle, PersistentScript.EnableEnglishVoiceOver);
        EnableOrDisableVOToggle(GetLang());
        Show(World.Find("Toggle" + GetLang()), on: true);
        ShowVoices();
    }
}
