namespace Farrowby.Game.Tests.State;

/// <summary>A close in the middle of a scene stores the game as it was before the scene began; one at rest stores the scene.</summary>
public sealed class SceneWritesTests
{
    private static FunctionCalls Calls => PersistentObject.Get<FunctionCalls>();

    private static BackgroundEventsClass Dispatcher => PersistentObject.Get<BackgroundEventsClass>();

    /// <summary>One item taken at the click and another given two seconds on, as when a scroll is torn from its box.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnItemTakenAtOnceAndOneGivenLaterAreKeptTogether(bool over)
    {
        var game = Fixture.Play();
        Calls.CollectToInventoryDirectly(Fixture.Stick);
        game.AtRest();

        Calls.BlockTouchEvents();
        Calls.RemoveFromInventory(Fixture.Stick);
        Dispatcher.AddToGeneralAnimationQueue(new AnimationStep { timeAfterStart = 2 });
        Calls.QueueCollectToInventory(Fixture.FishingRod);
        Calls.QueueUnblockTouchEvent();
        game.Wait(1);
        Assert.False(PersistentScript.me!.IsInInventory(Fixture.Stick));
        if (over)
        {
            game.AtRest();
        }

        game.RestartInStoredRoom();

        Assert.Equal((!over, over), (PersistentScript.me!.IsInInventory(Fixture.Stick), PersistentScript.me.IsInInventory(Fixture.FishingRod)));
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
}
