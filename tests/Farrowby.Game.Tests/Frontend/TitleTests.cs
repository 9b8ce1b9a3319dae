/*
 * Covers what the title menu offers and where its choices lead: starting, continuing or replacing
 * a game, opening overlays and quitting. Tests reach the menu through AtTitle or ChooseOnTitle,
 * act by mouse, key or pad, and then wait for a level, an animation or a request to quit.
 * WithGameStoredAt prepares a stored game and is called before the title is reached, so that the
 * menu comes up with Continue on offer.
 */
namespace Farrowby.Game.Tests.Frontend;

public sealed class TitleTests
{
    [Theory]
    [InlineData(false, Quality.Best, 60)]
    [InlineData(true, Quality.Better, 30)]
    public void AFirstRunOffersOnlyWhatItCanDo(bool touch, int quality, int frameRate)
    {
        var game = new GameSession(FrontendFixture.Options(touch)).AtTitle();

        Assert.Equal((quality, frameRate), (PersistentScript.GetQualityLevel(), game.World.Screen.TargetFrameRate));
        // Nothing is stored on a first run, so Continue and Load are missing. Quit is left out for
        // touch.
        Assert.Equal(
            [true, false, false, !touch],
            new[] { "StartGame", "Continue", "Load", "Quit" }.Select(name => game.World.Find(name) is not null));
    }

    [Fact]
    public void AFirstGameBeginsInTheMailroomUnasked()
    {
        var game = new GameSession(FrontendFixture.Options());

        game.ChooseOnTitle("StartGame");
        game.Click(SequenceFunctions.SkipButton);

        game.WaitUntil(() => game.World.Level == Level.Mailroom && game.PlayerHasControl);
        // The persistent object outlives the change of level, and entering the room must not add a
        // second one.
        Assert.Single(game.World.FindAllTagged(Tags.Persistent));
        Assert.True(TFPlayerPrefs.GeneralGetFlag(SettingKeys.ContinueGamePossible));
    }

    [Fact]
    public void APadFindsItsWayBackIntoTheMenuAfterAClickBesideIt()
    {
        var game = new GameSession(FrontendFixture.Options()).AtTitle();
        game.PlugInPad();
        // The second round is the one that counts: the click beside the menu ends the first, and
        // the pad's next press must find StartGame again.
        for (var round = 0; round < 2; round++)
        {
            game.Press(PadButton.North);
            game.Wait(2);
            Assert.Equal("StartGame", game.World.Widgets.Selected?.Name);

            game.Click(new Vector2(100, 100));
        }
    }

    [Fact]
    public void QuittingToTheTitleAndContinuingComesBackToTheRoom()
    {
        var game = FrontendFixture.Play();
        // Without this flag the title would not offer Continue after the return.
        TFPlayerPrefs.GeneralSetFlag(SettingKeys.ContinueGamePossible, true);
        game.Click("PauseButton");
        game.Wait(0.5f);
        game.Click("MainMenu");

        game.ChooseOnTitle("Continue");

        game.WaitUntil(() => game.World.Level == Fixture.Yard);
        game.Settled().Click("Keeper");
        game.Step(2);
        Assert.Equal(["Interact"], game.Find("Keeper").Get<FixtureHotspot>()!.Verbs);
        Assert.Single(game.World.FindAllTagged(Tags.Persistent));
    }

    /// <summary>
    /// Only Yes may start over, which leads to the mailroom with 0 coins. No and Escape both keep
    /// the title and the 3 coins of the stored game.
    /// </summary>
    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    [InlineData("Escape")]
    public void ANewGameAsksBeforeItReplacesARunningOne(string answer)
    {
        var game = WithGameStoredAt(Fixture.Shed);
        game.ChooseOnTitle("StartGame");

        if (answer == "Escape")
        {
            game.Press(Key.Escape);
        }
        else
        {
            game.Click(answer);
        }

        // Forty seconds are enough for an accepted new game to reach the mailroom, so still being
        // at the title after that time means that nothing was started.
        game.Wait(40);
        Assert.Equal(answer == "Yes" ? (Level.Mailroom, 0) : (Level.Start, 3), (game.World.Level, TFPlayerPrefs.GetInt("coins")));
        // Escape may answer the question but must not quit as well, and the clock has to run at
        // normal speed afterwards.
        Assert.Equal((false, 1), (game.World.QuitRequested, game.World.Clock.Scale));
    }

    [Fact]
    public void TheMenuTakesAClickWhileItSlidesBackIn()
    {
        var game = new GameSession(FrontendFixture.Options());
        game.ChooseOnTitle("Extras");
        var title = game.Find(SequenceManager.TitleSequence).Get<Animator>()!;

        game.Press(Key.Escape);
        game.WaitUntil(() => title.Playing()?.Name == "come-back", seconds: 5);
        // Six steps into the animation the menu is still moving, which is the moment the click has
        // to work.
        game.Step(6);
        game.Click("StartGame");

        game.WaitUntil(() => title.Playing()?.Name == "prologue", seconds: 1);
    }

    [Fact]
    public void EscapeClosesAnOverlayAndThenQuits()
    {
        var game = new GameSession(FrontendFixture.Options());
        game.ChooseOnTitle("Settings");
        Assert.NotNull(game.World.FirstRunning<SettingsScript>());

        game.Press(Key.Escape);
        game.Wait(3);
        Assert.Null(game.World.FirstRunning<SettingsScript>());
        // The first Escape is used up by the overlay. Only the second, pressed on the bare title,
        // may ask to quit.
        Assert.False(game.AtTitle().World.QuitRequested);

        game.Press(Key.Escape);
        game.WaitUntil(() => game.World.QuitRequested, seconds: 2);
        Assert.False(TFPlayerPrefs.GeneralGetFlag(SettingKeys.CrashedApp));
    }

    /// <summary>
    /// Level 77 cannot be entered, and the loader is no room by itself. The loader does lead on
    /// when a level to load afterwards is stored: with 0 the title returns, with the shed the game
    /// goes there.
    /// </summary>
    [Theory]
    [InlineData(77, 0, Level.Start)]
    [InlineData(Level.Loader, 0, Level.Start)]
    [InlineData(Level.Loader, Fixture.Shed, Fixture.Shed)]
    public void AStoredLevelThatCannotBeEnteredLeadsBackToTheTitle(int stored, int afterwards, int expected)
    {
        var game = WithGameStoredAt(stored);
        TFPlayerPrefs.SetInt(Flags.LevelToLoadAfterwards, afterwards);

        game.ChooseOnTitle("Continue");
        game.Wait(4);

        Assert.Equal(expected, game.World.Level);
        Assert.Equal(expected == Level.Start, SequenceManager.currentlyActive is not null);
    }

    [Fact]
    public void APadCanContinueWithoutThePointer()
    {
        var game = WithGameStoredAt(Fixture.Shed).AtTitle();
        game.PlugInPad();
        game.Press(PadButton.North);
        game.Wait(1);
        // With a stored game the pad's first choice is Continue instead of StartGame, and the
        // pointer is hidden.
        Assert.Equal(("Continue", false), (game.World.Widgets.Selected?.Name, game.World.Input.Cursor.Visible));

        game.Press(PadButton.South);

        game.WaitUntil(() => game.World.Level == Fixture.Shed);
    }

    /// <summary>
    /// The two numbers lie outside the game's levels, and the loader is stored here without a level
    /// to load afterwards.
    /// </summary>
    [Theory]
    [InlineData(9999)]
    [InlineData(-7)]
    [InlineData(Level.Loader)]
    public void AStoredGameInNoRoomOfTheGameIsToldAndTheTitleStays(int level)
    {
        var game = WithGameStoredAt(level);

        game.ChooseOnTitle("Continue");
        game.Wait(3);

        Assert.Equal(StorageNotice.CannotContinue.In(Languages.English), game.World.Notices.Current);
        Assert.Equal(Level.Start, game.World.Level);
        Assert.NotNull(game.World.Find("Continue"));
        // The stored level has to stay as it was; a failed attempt to continue must not overwrite
        // the player's game.
        Assert.Equal(level, TFPlayerPrefs.GetInt(Flags.CurrentLevel));
    }

    /// <summary>
    /// Writes the least that makes a stored game: the flag that allows Continue and the level. The
    /// 3 coins are a marker, since a new game sets them to 0.
    /// </summary>
    private static GameSession WithGameStoredAt(int level)
    {
        var game = new GameSession(FrontendFixture.Options());
        TFPlayerPrefs.GeneralSetFlag(SettingKeys.ContinueGamePossible, true);
        TFPlayerPrefs.SetInt(Flags.CurrentLevel, level);
        TFPlayerPrefs.SetInt("coins", 3);
        return game;
    }
}
