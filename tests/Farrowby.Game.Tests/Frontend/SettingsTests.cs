/*
 * Spawns the settings screen in a running game and operates it directly, without pointer or pad,
 * to check what a choice stores and changes. Open has to come before Flip, because the toggles
 * arrive with the spawned screen; Flip submits them by name and TogglesThatAreOn reads back the
 * result.
 */
namespace Farrowby.Game.Tests.Frontend;

public sealed class SettingsTests
{
    private readonly GameSession game = FrontendFixture.Play();

    [Fact]
    public void OpeningTheScreenShowsTheSettingsAndChangesNone()
    {
        // These values are set before the screen exists. Filling in the toggles must not count as
        // choosing them: the speed has to read 2.5 afterwards and no change of language may be
        // reported.
        PersistentScript.me!.SetTheAudioLanguage(Languages.NoVoices);
        TFPlayerPrefs.GeneralSetFloat(SettingKeys.TalkingSpeed, 2.5f);
        PersistentScript.AlternativeGamepadInput = true;

        var settings = Open();

        Assert.Equal(["ToggleEN", "ToggleBest", "ToggleClick", "ToggleCommentary", "ToggleGamePad"], TogglesThatAreOn());
        Assert.Equal((Languages.NoVoices, 2.5f), (settings.GetAudioLang(), PersistentScript.me.GetTalkingSpeed()));
        Assert.False(BackgroundEventsClass.JustChangedLanguage);
    }

    [Fact]
    public void EverySettingTakesEffectAndSurvivesARestart()
    {
        var settings = Open();
        Flip("ToggleIT", "ToggleGood", "ToggleClick", "ToggleDyslexic", "ToggleCommentary", "ToggleLarge", "ToggleGamePad");
        // The volume is already at its top, so the increase does nothing and the decrease ends at
        // 9. The sound then gets eleven presses on a scale that ends at 10, which runs past the
        // bottom and must stay there at -80 dB.
        settings.IncreaseMusicVolume();
        settings.DecreaseMusicVolume();
        Enumerable.Repeat(settings.DecreaseSoundVolume, 11).ToList().ForEach(press => press());
        AssertInEffect();

        game.RestartInStoredRoom();
        game.Settled();
        Open();

        AssertInEffect();

        void AssertInEffect()
        {
            // One step lets the changes reach the labels and the audio before they are read.
            game.Step();
            Assert.Equal(
                ["ToggleIT", "ToggleGood", "ToggleClick", "ToggleDyslexic", "ToggleLarge", "ToggleGamePad"],
                TogglesThatAreOn());
            Assert.Equal(("IT", "IT"), (PersistentScript.GetStaticSystemLanguage(), PersistentScript.GetStaticAudioLanguage()));
            Assert.Equal((30, false), (game.World.Screen.TargetFrameRate, PersistentScript.UseBloom));
            Assert.Equal((10, true), (PersistentObject.Get<Gui>().timeScaler, PersistentScript.VerySmallScreen));
            Assert.Equal("9", game.Find("CurrentMusicValue").Get<Label>()!.Text);
            Assert.Equal(-2.05f, game.World.Audio.DecibelsOf("Music"), 0.01f);
            Assert.Equal(-80, game.World.Audio.DecibelsOf("Effects"), 0.01f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EnglishVoicesAreExplainedOnceBeforeTheyAreStored(bool accepted)
    {
        var settings = Open();
        // The toggle for English voices is absent while the language is English and can be flipped
        // once Italian is chosen.
        Assert.Null(game.World.Find("ToggleVO"));
        Flip("ToggleIT", "ToggleVO");
        // While the question is open nothing is stored yet, and the toggles beneath it do not
        // respond.
        Assert.False(PersistentScript.EnableEnglishVoiceOver || game.Find("ToggleEN").Get<Toggle>()!.Interactable);

        game.Find(accepted ? "Agree" : "Refuse").Get<Button>()!.Click();
        Assert.Equal((accepted, accepted), (PersistentScript.EnableEnglishVoiceOver, TogglesThatAreOn().Contains("ToggleVO")));

        // The second flip reverses the answer: after Agree it switches the voices off, after
        // Refuse it switches them on. The warning must stay away both times, since it has been
        // shown once.
        Flip("ToggleVO");
        Assert.Equal(!accepted, TFPlayerPrefs.GeneralGetFlag(SettingKeys.EnableEnglishVoiceOver));
        Assert.False(settings.LanguageWarning!.Active);
    }

    [Fact]
    public void ThePowerSaverHalvesTheFrameRateAndGivesItBack()
    {
        Open();

        Flip("TogglePower");
        Assert.Equal(30, game.World.Screen.TargetFrameRate);
        Flip("TogglePower");
        Assert.Equal(60, game.World.Screen.TargetFrameRate);
    }

    private SettingsScript Open() => game.Spawn<SettingsScript>("settings");

    private void Flip(params string[] toggles) => Array.ForEach(toggles, name => game.Find(name).Get<Toggle>()!.OnSubmit());

    /// <summary>
    /// Reads every running toggle in the world, so no more than one settings screen should be open
    /// when it is called.
    /// </summary>
    private IEnumerable<string> TogglesThatAreOn() =>
        game.World.AllRunning<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Name);
}
