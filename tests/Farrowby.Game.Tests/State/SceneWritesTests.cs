namespace Farrowby.Game.Tests.State;

/// <summary>A close in the middle of a scene stores the game as it was before the scene began; one at rest stores the scene.</summary>
public sealed class SceneWritesTests
{
    private static FunctionCalls Calls => PersistentObject.Get<FunctionCalls>();

    private static BackgroundEventsClass Dispatcher => PersistentObject.Get<BackgroundEventsClass>();

    /// <summary>Whether she holds the stick and the rod.</summary>
    private static (bool Stick, bool Rod) Held =>
        (PersistentScript.me!.IsInInventory(Fixture.Stick), PersistentScript.me.IsInInventory(Fixture.FishingRod));

    /// <summary>
    /// With the stick held and kept, a scene takes it at once and gives the rod some seconds on, as when a scroll is torn from
    /// its box; it does not block unless told to.
    /// </summary>
    private static void TearTheScroll(GameSession game, float seconds = 2, bool blocks = false)
    {
        Calls.CollectToInventoryDirectly(Fixture.Stick);
        game.AtRest();
        if (blocks)
        {
            Calls.BlockTouchEvents();
        }

        Calls.RemoveFromInventory(Fixture.Stick);
        Dispatcher.AddToGeneralAnimationQueue(new AnimationStep { timeAfterStart = seconds });
        Calls.QueueCollectToInventory(Fixture.FishingRod);
    }

    /// <summary>Lets the game that has been entered or loaded come into its room.</summary>
    private static void Arrive(GameSession game, int level)
    {
        game.WaitUntil(() => game.World.Level == level && World.Current.FirstRunning<BackgroundClassInteractive>() is not null);
        game.Settled();
    }

    /// <summary>One item taken at the click and another given two seconds on, as when a scroll is torn from its box.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnItemTakenAtOnceAndOneGivenLaterAreKeptTogether(bool over)
    {
        var game = Fixture.Play();
        TearTheScroll(game, blocks: true);
        Calls.QueueUnblockTouchEvent();
        game.Wait(1);
        Assert.False(PersistentScript.me!.IsInInventory(Fixture.Stick));
        if (over)
        {
            game.AtRest();
        }

        game.RestartInStoredRoom();

        Assert.Equal((!over, over), Held);
    }

    /// <summary>The mark belongs to the device and the count to the game, and a scene played again earns both again.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAchievementGoesWithItsCountWhateverTheMomentOfTheClose(bool over)
    {
        var game = Fixture.Play();
        Calls.BlockTouchEvents();
        Calls.QueueReportAchievement(Achievements.BangBang);
        Dispatcher.AddToGeneralAnimationQueue(new AnimationStep { timeAfterStart = 2 });
        Calls.QueueUnblockTouchEvent();
        game.Wait(0.5f);
        if (over)
        {
            game.AtRest();
        }

        game.RestartInStoredRoom();
        Assert.Equal((over, over ? 1 : 0), (Achievements.IsMarked(Achievements.BangBang), TFPlayerPrefs.GetInt(Flags.NoOfAchievements)));
        Calls.QueueReportAchievement(Achievements.BangBang);
        game.AtRest();

        Assert.Equal(1, TFPlayerPrefs.GetInt(Flags.NoOfAchievements));
    }

    [Fact]
    public void WhatAScenePassesIsStoredAtOnceAndTheTitleStoresEverything()
    {
        var game = Fixture.Play();
        Calls.BlockTouchEvents();
        TFPlayerPrefs.SetInt("coins", 4);
        TFPlayerPrefs.SetStringAtOnce("heard", "verse_01|");
        Assert.Equal((4, false), (TFPlayerPrefs.GetInt("coins"), game.World.Preferences.Has("coins")));
        Assert.Equal("verse_01|", game.World.Preferences.GetString("heard"));

        TFPlayerPrefs.ScenesMayPlay = false;

        Assert.Equal(4, game.World.Preferences.GetInt("coins"));
    }

    /// <summary>A close as an answer leads out of the room keeps the conversation's end with the room that it led to.</summary>
    [Fact]
    public void AConversationThatLeadsOutIsHeldToItsEndWhenTheGameIsClosedOnTheWay()
    {
        var game = Fixture.Play();
        _ = new Dialogue.Conversation(game);
        Dispatcher.LoadLevelForApp(Fixture.Shed);
        game.Wait(0.5f);

        game.RestartInStoredRoom();

        Assert.Equal((Fixture.Shed, 1), (game.World.Level, PersistentScript.me!.GetSetting("dKeeper_root")));
    }

    /// <summary>
    /// The player leaves for the title while a scene that does not block still has steps to run: the scene is broken off, and
    /// a game continued from the title begins it again. A scene that itself leaves for the title, as the ending does, is kept.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingForTheTitleInTheMiddleOfASceneBreaksItOffUnlessTheSceneItselfLeaves(bool bySceneItself)
    {
        var game = Fixture.Play();
        TearTheScroll(game, seconds: 0.5f);
        PersistentScript.me!.SetSetting("coins", 4);
        if (bySceneItself)
        {
            Calls.QueueLevelLoad(Level.Start);
            Dispatcher.AddToGeneralAnimationQueue(new AnimationStep { timeAfterStart = 2 });
        }
        else
        {
            Dispatcher.AddToGeneralAnimationQueue(new AnimationStep { timeAfterStart = 2 });
            game.Wait(0.2f);
            Dispatcher.LoadLevelForApp(Level.Start);
        }

        game.WaitUntil(() => game.World.Level == Level.Start);
        TFPlayerPrefs.ContinueGame();
        Arrive(game, Fixture.Yard);

        Assert.Equal((!bySceneItself, bySceneItself), Held);
        Assert.Equal(bySceneItself ? 4 : 0, PersistentScript.me!.GetSetting("coins"));
    }

    /// <summary>
    /// The pad's quick exit leaves while a scene that does not block still has steps to run: the scene is broken off, and the
    /// next room finds the game as the scene found it, closed there or not.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWayOutTakenWhileASceneStillRunsBreaksTheSceneOff(bool closedOnTheWay)
    {
        var game = Fixture.Play();
        TearTheScroll(game);
        game.Wait(0.2f);
        Assert.True(Dispatcher.LeaveThrough(game.Find("Gate")));
        if (closedOnTheWay)
        {
            game.Wait(0.5f);
            game.RestartInStoredRoom();
        }

        Arrive(game, Fixture.Shed);
        Assert.Equal((true, false), Held);
    }

    /// <summary>
    /// A save made while a scene's steps still run holds the game as the scene found it, as a close would; the running game
    /// goes on with the scene, and keeps it at its end.
    /// </summary>
    [Fact]
    public void ASaveInTheMiddleOfASceneHoldsTheGameAsTheSceneFoundIt()
    {
        var game = Fixture.Play();
        TearTheScroll(game);
        game.Wait(0.5f);
        Assert.True(TFPlayerPrefs.SaveGame("Midway", "Midway", thumb: null));
        game.AtRest();
        Assert.Equal((false, true), Held);

        TFPlayerPrefs.LoadGame("Midway");
        Arrive(game, Fixture.Yard);

        Assert.Equal((true, false), Held);
    }

    /// <summary>
    /// A held key reaches the store in the order of its last write; a write that changes nothing, stored at once or not, is no
    /// change, and forgetting a scene is one; a device record written straight through is what the scene's rest keeps.
    /// </summary>
    [Fact]
    public void WritesAreKeptInTheirLastOrderAndCountedOnlyWhenTheyChangeSomething()
    {
        var game = Fixture.Play();
        Calls.BlockTouchEvents();
        TFPlayerPrefs.SetInt("first", 1);
        TFPlayerPrefs.SetInt("second", 2);
        TFPlayerPrefs.SetInt("first", 3);
        TFPlayerPrefs.ComeToRest();
        Assert.Equal(["second", "first"], game.World.Preferences.Keys.Where(key => key is "first" or "second"));

        var changes = TFPlayerPrefs.GameChanges;
        TFPlayerPrefs.SetStringAtOnce("heard", "verse_01|");
        TFPlayerPrefs.SetStringAtOnce("heard", "verse_01|");
        TFPlayerPrefs.SetInt("first", 3);
        Assert.Equal(changes + 1, TFPlayerPrefs.GameChanges);
        TFPlayerPrefs.SetInt("first", 4);
        TFPlayerPrefs.BreakOffTheScene();
        Assert.Equal((changes + 3, 3), (TFPlayerPrefs.GameChanges, TFPlayerPrefs.GetInt("first")));

        TFPlayerPrefs.GeneralSetFlagWithScene("mark", true);
        TFPlayerPrefs.GeneralSetInt("mark", 0);
        Assert.False(TFPlayerPrefs.GeneralGetFlag("mark"));
        TFPlayerPrefs.ComeToRest();
        Assert.Equal(0, game.World.Preferences.GetInt("mark", -1));
    }
}
