/*
 * Starts the volcano rooms, the credits or the last scene from chosen flags, lets the game run,
 * and checks flags, animation, level and preferences. Most tests go through Excerpts.Play, with
 * their steps appended to a common premise; those that begin in the credits or the last scene call
 * GameSession.InRoom with a callback that writes the preferences. Waits end on a spoken line, a
 * flag or a level, so the assertions after them read the state at that moment.
 */
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act3.Crater;

namespace Farrowby.Game.Tests.Route;

public sealed class CraterTests
{
    /// <summary>
    /// Ends in a line break because the tests append their own steps straight to it.
    /// </summary>
    private const string InTheCrater = "given level 44\ngiven flag beenInVolcanoBefore\n";

    [Fact]
    public void TheDazzledRecoverOneAtATimeAndDazzlingOneTwiceGainsNothing()
    {
        var game = Excerpts.Play(InTheCrater).Game;
        var crater = VolcanoCraterBG.Current!;
        foreach (var villain in new[] { "Zandt", "Baron", "Baroness" })
        {
            crater.TryDistract(villain);
            // With a wait of 3 after each, Zandt has been dazzled for 9 when the loop ends, the
            // Baron for 6 and the Baroness for 3, so all three overlap and the common flag is set.
            game.Wait(3);
        }

        Assert.True(FunctionCalls.StaticGetFlag(Flags.AllVillainsBlinded));
        Assert.False(crater.TryDistract("Zandt"));

        // At 10 Zandt has left the queue although he was aimed at again at 9, so the refused
        // attempt has not prolonged his dazzling.
        game.Wait(1);
        Assert.Equal(["Baron", "Baroness"], crater.distractedQueue);
        Assert.False(FunctionCalls.StaticGetFlag(Flags.AllVillainsBlinded));
        Assert.False(FunctionCalls.StaticGetFlag(Flags.Distracted("Zandt")));

        // At 13.5 the Baron, dazzled at 3, has gone as well, while the Baroness, dazzled at 6, is
        // still waiting.
        game.Wait(3.5f);
        Assert.Equal(["Baroness"], crater.distractedQueue);
    }

    /// <summary>
    /// The flag is given as a save would hold it, and the short wait lets the room run before it is
    /// expected to be cleared.
    /// </summary>
    [Fact]
    public void AGameSavedWithAllThreeDazzledLoadsWithNoneDazzled() => Excerpts.Play(
        InTheCrater + "given flag allVillainsBlinded\nwait 0.1\nexpect no flag allVillainsBlinded");

    [Theory]
    [InlineData(InputKind.Mouse)]
    [InlineData(InputKind.Pad)]
    public void TansyCannotLeaveCoverDuringTheFight(InputKind input)
    {
        var player = Excerpts.Play(InTheCrater + "use \"Chest\"", input);
        var tansy = player.Game.Find("Tansy");
        // Taken after the chest has been used and before the walk is ordered, so the comparison
        // shows whether the order moved her at all.
        var cover = tansy.Position;

        player.Walk(new Vector2(0, -4));

        Assert.Equal(cover, tansy.Position);
        Assert.False(tansy.Get<AnimationPicker>()!.activeState.IsWalking());
    }

    [Fact]
    public void AGameSavedAsTheBridgeFellButBeforeTheWinHasItsBridgeBack()
    {
        var game = Excerpts.Play(InTheCrater + "given flag BridgeDemolished\nwait 0.1").Game;

        // The animation state tells whether the bridge stands: ModifiedIdle here would mean that
        // it had stayed down.
        Assert.NotEqual(AnimState.ModifiedIdle, game.Find("Bridge").Get<AnimationPicker>()!.activeState);
    }

    /// <summary>
    /// The bare use of the vent comes while rayGunning is set, and the stalactite can be taken to
    /// it only afterwards. The flag that proves the plug is vent3filled, although the hotspot is
    /// called Vent 4.
    /// </summary>
    [Fact]
    public void TheWaitingVentLowersTheRaySoThatTheSatchelOpensAgain() => Excerpts.Play(InTheCrater + """
        use "Chest"
        minigame ray stalac3
        minigame ray Baroness Baron Zandt stalacFallen
        use "Locket" on "Light"
        expect flag rayGunning
        use "Vent 4"
        use "Stalactite" on "Vent 4"
        expect flag vent3filled
        """, InputKind.Touch);

    [Fact]
    public void NothingCanBePressedFromTheLastPlugToTheEnding()
    {
        var player = Excerpts.Play(InTheCrater + """
            use "Chest"
            minigame ray stalac1
            minigame ray stalac2
            minigame ray Zandt stalac3
            wait 8
            minigame ray Baroness Baron Zandt stalacFallen
            """);
        var game = player.Game;

        player.Press("Vent 4", Verb.Use, ItemNames.Stalactite);
        game.WaitUntil(() => FunctionCalls.StaticGetFlag(Flags.Vent3Filled));
        // Ends on whichever comes first, control returning or the room being left. Were the player
        // free first, the level would still be VolcanoFirstHalf and the assertion below would
        // fail.
        game.WaitUntil(() => player.IsFree || game.World.Level != Level.VolcanoFirstHalf);

        Assert.NotEqual(Level.VolcanoFirstHalf, game.World.Level);
    }

    [Fact]
    public void EscapeOverTheLocketDoesNotLoseTheEnding()
    {
        var player = Excerpts.Play("given level 45\ngiven flag beenInVolcanoBefore\ngiven flag winMinigame\nwait 0.1");
        // Escape is pressed once before Open and once before Close, so the ending has to survive
        // it at both stages.
        foreach (var button in new[] { "Open", "Close" })
        {
            player.Game.Press(Key.Escape);
            player.Settle();
            player.Press(button, Verb.Use);
            player.Settle();
        }

        Assert.Equal(Level.Credits, player.Game.World.Level);
    }

    [Fact]
    public void CreditsThatAreLeftToRollLeadBackToTheFrozenPair()
    {
        var game = GameSession.InRoom(Level.Credits, new SessionOptions(), () => TFPlayerPrefs.SetInt(Flags.HadFlashback, 1));
        var transcript = new Transcript(game, TextWriter.Null);

        // Nothing is pressed, so the credits have to run out by themselves, for which up to 300
        // seconds are allowed.
        game.WaitUntil(() => transcript.Lines.Contains(4343), seconds: 300);

        Assert.Equal(Level.VolcanoSecondHalf, game.World.Level);
    }

    [Fact]
    public void CreditsThatRollOverTheCraterAreTakenDownForTheLastScene()
    {
        var game = Excerpts.Play(InTheCrater + "wait 0.1").Game;
        var transcript = new Transcript(game, TextWriter.Null);
        // The crater is already running when the overlay is loaded, so the credits lie over a room
        // here instead of being a level of their own.
        TFGUI.LoadAndShowOverlayFromResources(Overlays.CreditsFromVolcano);

        game.WaitUntil(() => transcript.Lines.Contains(4343), seconds: 300);

        Assert.Null(game.World.Find(Overlays.CreditsFromVolcano));
    }

    [Fact]
    public void WithoutCommentaryTheLastSceneLeadsStraightToATitleWithNothingToContinue()
    {
        var game = InTheLastSceneWithoutCommentary();

        game.WaitUntil(() => game.World.Level == Level.Start, seconds: 90);
        game.Wait(5);

        Assert.False(TFPlayerPrefs.GeneralGetFlag(SettingKeys.ContinueGamePossible));
    }

    /// <summary>
    /// A close in the last moments before the title, when the last scene has asked for it, stores a game that still continues
    /// into that scene, and the scene played again leaves nothing to continue.
    /// </summary>
    [Fact]
    public void ACloseOnTheWayToTheTitleAfterTheLastSceneContinuesIntoIt()
    {
        var game = InTheLastSceneWithoutCommentary();
        game.WaitUntil(() => !TFPlayerPrefs.GeneralGetFlag(SettingKeys.ContinueGamePossible), seconds: 90);
        // The flag goes off before the level changes. One more second stays inside that gap, as
        // the level check confirms, so the restart falls between the two.
        game.Wait(1);
        Assert.Equal(Level.VolcanoSecondHalf, game.World.Level);

        game.RestartInStoredRoom();
        Assert.True(TFPlayerPrefs.GeneralGetFlag(SettingKeys.ContinueGamePossible));
        Assert.Equal(Level.VolcanoSecondHalf, game.World.Level);

        game.WaitUntil(() => game.World.Level == Level.Start, seconds: 90);
        game.Wait(5);
        Assert.False(TFPlayerPrefs.GeneralGetFlag(SettingKeys.ContinueGamePossible));
    }

    /// <summary>The second half of the crater, with commentary off, a game to continue, the flashback and the credits seen.</summary>
    private static GameSession InTheLastSceneWithoutCommentary() =>
        GameSession.InRoom(Level.VolcanoSecondHalf, new SessionOptions(), () =>
        {
            TFPlayerPrefs.GeneralSetFlag(SettingKeys.DeactivateCommentaries, true);
            // Set to true so that a false reading later shows that play has cleared it, not that
            // it was never there.
            TFPlayerPrefs.GeneralSetFlag(SettingKeys.ContinueGamePossible, true);
            TFPlayerPrefs.SetInt(Flags.HadFlashback, 1);
            TFPlayerPrefs.SetInt(Flags.SeenCredits, 1);
        });
}
