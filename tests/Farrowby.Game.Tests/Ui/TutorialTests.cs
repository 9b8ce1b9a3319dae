namespace Farrowby.Game.Tests.Ui;

public sealed class TutorialTests
{
    private const string Fishing = "Fishing";

    private static bool Seen => TFPlayerPrefs.GetInt(Tutorials.SeenFlagOf(Fishing)) != 0;

    [Theory]
    [InlineData("mouse", "MouseUse", "Click the well\nto fish in it.")]
    [InlineData("touch", "TouchUse", "Tap the well to fish in it.")]
    [InlineData("keys", "MouseUse", "Click the well\nto fish in it.")]
    [InlineData("pad", "GamePadUse", "Press the INTERACT-button\u00A0(A) to fish.")]
    public void ATutorialSpeaksOfTheDeviceInUseAndComesOnce(string device, string picture, string text)
    {
        var game = Fixture.Play(Fixture.Shed, touch: device == "touch");
        if (device == "pad")
        {
            game.PlugInPad();
            game.Press(PadButton.West);
        }

        TutorialManager.ShowTutorial(Fishing);
        game.Wait(0.5f);
        Assert.Equal(text, Assert.Single(TFGUI.CurrentOverlay!.Owner.GetAllInChildren<Label>()).Text);
        Assert.NotNull(game.World.Find(picture));

        game.Wait(0.7f);
        if (device == "pad")
        {
            game.Press(PadButton.South);
        }
        else if (device == "keys")
        {
            // The first Return lights the offered button, so that one meant for a line cannot take the tip away unread;
            // the next takes it as a pad's confirm button does.
            game.Press(Key.Return);
            game.Wait(0.6f);
            Assert.NotNull(TFGUI.CurrentOverlay);
            Assert.Equal("ContinueTut", game.World.Widgets.Selected?.Name);
            game.Press(Key.Return);
        }
        else
        {
            game.Hit("ContinueTut");
        }

        game.Wait(0.6f);
        TutorialManager.ShowTutorial(Fishing);
        game.Step(2);

        Assert.Null(TFGUI.CurrentOverlay);
    }

    [Fact]
    public void ARefusedTutorialGetsAnotherChance()
    {
        var game = Fixture.Play(Fixture.Shed);
        TFGUI.LoadAndShowOverlayFromResources(Hands.CloseUp);

        TutorialManager.ShowTutorial(Fishing);
        Assert.False(Seen);

        game.Step(2);
        TutorialManager.ShowTutorial(Fishing);
        Assert.True(Seen);
    }

    [Theory]
    [InlineData("Knitting")]
    [InlineData("Fishing!")]
    public void AnUnknownNameDoesNothing(string name)
    {
        var game = Fixture.Play(Fixture.Shed);

        TutorialManager.ShowTutorial(name);
        game.Step(2);

        Assert.Null(TFGUI.CurrentOverlay);
        Assert.False(game.World.Preferences.Has(Tutorials.SeenFlagOf(name)));
    }

    // The tip that teaches hurrying a line also says where lines are made to wait, by the names that the pause menu and the
    // settings screen show, for the mouse, the finger and the pad, in every language.
    [Fact]
    public void TheTipOnTalkingNamesTheSettingThatKeepsLinesUp()
    {
        using var folder = new TempContent();
        var table = TextTable.Of(folder.Library(Repository.PathTo("content")));
        const int Settings = 7104, LinesStay = 7515, MouseTip = 7403, PadTip = 7405;

        var missing = from tip in Enumerable.Range(MouseTip, PadTip - MouseTip + 1)
                      from language in new[] { Languages.English, Languages.German, Languages.French, Languages.Spanish, Languages.Italian }
                      let text = table.Row(tip)!.TextIn(language)
                      where !text.Contains(table.Row(Settings)!.TextIn(language), StringComparison.Ordinal)
                          || !text.Contains(table.Row(LinesStay)!.TextIn(language), StringComparison.Ordinal)
                      select $"{tip} {language}: {text}";

        Assert.Empty(missing);
    }
}
