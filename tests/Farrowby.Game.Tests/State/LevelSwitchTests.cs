/*
 * Follows level switches through a running game, from the dispatcher's call through the loader
 * into the target, and checks the cut-scenes, flags and stored rooms on the way. A switch is
 * carried out while the game is stepped, so a test that calls the dispatcher itself waits for the
 * level afterwards. State and Dispatcher are looked up at each use, which keeps them valid when a
 * test restarts the game. The restarts show which room a closed game continues in.
 */
namespace Farrowby.Game.Tests.State;

public sealed class LevelSwitchTests
{
    private readonly GameSession game = FrontendFixture.Play();

    private static PersistentScript State => PersistentScript.me!;

    private static BackgroundEventsClass Dispatcher => PersistentObject.Get<BackgroundEventsClass>();

    [Fact]
    public void ASwitchGoesThroughTheLoaderAndTheFirstTargetWins()
    {
        List<int> levels = [];
        // Subscribed before the switch, so the list holds the level of each step from the yard
        // onwards.
        game.Stepped += () => levels.Add(game.World.Level);
        game.Stepped += () => Assert.True(game.World.Level != Level.Loader || game.World.Find("PauseButton") is null);

        Dispatcher.LoadLevelForApp(Fixture.Shed);
        // Arrives while the first switch is under way and must be dropped without changing its
        // target.
        Dispatcher.LoadLevelForApp(Level.HeartlessCutScenes);
        game.Wait(5);

        Assert.Equal([Fixture.Yard, Level.Loader, Fixture.Shed], levels.Distinct());
        // Steps spent in the loader times the length of a step give its duration: about two
        // seconds, with some room for whole steps.
        Assert.InRange(levels.Count(level => level == Level.Loader) * GameSession.FrameSeconds, 1.95f, 2.1f);
        Assert.Equal((Fixture.Yard, Fixture.Shed), (State.GetSetting(Flags.PreviousRoom), State.GetSetting(Flags.CurrentLevel)));
        Assert.True(game.PlayerHasControl);
    }

    [Fact]
    public void EachDueCutSceneComesBetweenTwoRoomsOnce()
    {
        foreach (var (flag, cutscene) in new[] { (Flags.JustMadeDetector, 5), (Flags.JustBecamePrivateer, 6) })
        {
            State.Set(flag, true);

            // The shed was asked for, but the due cut-scene comes first. The next GoTo asks for
            // the yard and still ends in the shed, which was waiting. The third reaches the yard
            // directly, as the flag is used up by then.
            Assert.Equal((Level.HeartlessCutScenes, cutscene), (game.GoTo(Fixture.Shed), State.GetSetting(Flags.Cutscene)));
            Assert.Equal(Fixture.Shed, game.GoTo(Fixture.Yard));
            Assert.Equal(Fixture.Yard, game.GoTo(Fixture.Yard));
        }
    }

    /// <summary>
    /// The flag is either a cut-scene that is due or a room that waits behind one. None of these
    /// levels may use it up, so it must be there when the story goes on.
    /// </summary>
    [Theory]
    [InlineData(Level.Start, Flags.JustMadeDetector, 1)]
    [InlineData(Level.BackToTitle, Flags.JustMadeDetector, 1)]
    [InlineData(Level.BackToTitle, Flags.LevelToLoadAfterwards, Fixture.Shed)]
    [InlineData(Level.Commentary, Flags.LevelToLoadAfterwards, Fixture.Shed)]
    public void LeavingTheStoryTakesNoDetourAndKeepsTheGamesPlace(int level, string flag, int value)
    {
        State.SetSetting(flag, value);
        PersistentScript.GoToStartMenu = true;

        Dispatcher.LoadLevelForApp(level);
        game.WaitUntil(() => game.World.Level != Fixture.Yard);

        Assert.Equal((level, value), (game.World.Level, State.GetSetting(flag)));
        // The yard stays the current level, so that the game can be continued there.
        Assert.Equal(Fixture.Yard, State.GetSetting(Flags.CurrentLevel));
    }

    [Fact]
    public void ClosingTheWindowDuringTheFadeOutOfACutSceneKeepsTheRoomThatWasToFollow()
    {
        State.Set(Flags.JustMadeDetector, true);
        // Ends in the cut-scene, with the shed waiting behind it.
        game.GoTo(Fixture.Shed);

        Dispatcher.LoadLevelForApp(Fixture.Yard);
        // Half a second is short enough to close the game during the fade, before the next level
        // is reached.
        game.Wait(0.5f);
        game.RestartInStoredRoom();

        Assert.Equal(Fixture.Shed, game.World.Level);
    }

    /// <summary>Closed as the airship's cut-scene begins, the game continues in it, and only then in the room that was to follow.</summary>
    [Fact]
    public void AGameClosedAsACutSceneBeginsContinuesInItAndThenInTheRoomThatWasToFollow()
    {
        State.Set(Flags.JustMadeDetector, true);
        Dispatcher.LoadLevelForApp(Fixture.Shed);
        game.WaitUntil(() => game.World.Level == Level.HeartlessCutScenes);
        game.Wait(0.5f);

        game.RestartInStoredRoom();

        Assert.Equal((Level.HeartlessCutScenes, Fixture.Shed), (game.World.Level, State.GetSetting(Flags.LevelToLoadAfterwards)));
    }

    [Fact]
    public void TheNewRoomIsOnDiskBeforeItIsEntered()
    {
        Dispatcher.LoadLevelForApp(Fixture.Shed);
        game.WaitUntil(() => game.World.Level == Level.Loader);

        // A second reader on the same files sees only what was really written, as a new start
        // after a crash would.
        var afterACrash = new Preferences(game.World.Files);

        Assert.Equal((Fixture.Shed, PreferenceDamage.None), (afterACrash.GetInt(Flags.CurrentLevel), afterACrash.Damage));
    }

    [Theory]
    [InlineData(Fixture.Yard, Fixture.Yard)]
    [InlineData(Level.Loader, Fixture.Shed)]
    [InlineData(Level.BackToTitle, Fixture.Yard)]
    public void QuittingAnywhereLeavesARoomToContinueIn(int quitIn, int continuesIn)
    {
        if (quitIn != Fixture.Yard)
        {
            // The loader is not a target of its own, so the game is sent to the shed and quit on
            // the way. The shed is stored by then and is where it continues.
            Dispatcher.LoadLevelForApp(quitIn == Level.Loader ? Fixture.Shed : quitIn);
            game.WaitUntil(() => game.World.Level == quitIn);
        }

        Dispatcher.QuitApp();
        // Quitting is only a request at first; the restart has to wait until the world has
        // received it.
        game.WaitUntil(() => game.World.QuitRequested);
        game.RestartInStoredRoom();

        Assert.Equal(continuesIn, game.World.Level);
    }
}
