using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act3.Crater;

namespace Farrowby.Game.Tests.Route;

public sealed class CraterTests
{
    private const string InTheCrater = "given level 44\ngiven flag beenInVolcanoBefore\n";

    [Fact]
    public void TheDazzledRecoverOneAtATimeAndDazzlingOneTwiceGainsNothing()
    {
        var game = Excerpts.Play(InTheCrater).Game;
        var crater = VolcanoCraterBG.Current!;
        foreach (var villain in new[] { "Zandt", "Baron", "Baroness" })
        {
            crater.TryDistract(villain);
            game.Wait(3);
        }

        Assert.True(FunctionCalls.StaticGetFlag(Flags.AllVillainsBlinded));
        Assert.False(crater.TryDistract("Zandt"));

        game.Wait(1);
        Assert.Equal(["Baron", "Baroness"], crater.distractedQueue);
        Assert.False(FunctionCalls.StaticGetFlag(Flags.AllVillainsBlinded));
        Assert.False(FunctionCalls.StaticGetFlag(Flags.Distracted("Zandt")));

        game.Wait(3.5f);
        Assert.Equal(["Baroness"], crater.distractedQueue);
    }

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
        var cover = tansy.Position;

        player.Walk(new Vector2(0, -4));

        Assert.Equal(cover, tansy.Position);
        Assert.False(tansy.Get<AnimationPicker>()!.activeState.IsWalking());
    }

    [Fact]
    public void WithoutCommentaryTheLastSceneLeadsStraightToATitleWithNothingToContinue()
    {
        var game = GameSession.InRoom(Level.VolcanoSecondHalf, new SessionOptions(), () =>
        {
            TFPlayerPrefs.GeneralSetFlag(SettingKeys.DeactivateCommentaries, true);
            TFPlayerPrefs.GeneralSetFlag(SettingKeys.ContinueGamePossible, true);
            TFPlayerPrefs.SetInt(Flags.HadFlashback, 1);
            TFPlayerPrefs.SetInt(Flags.SeenCredits, 1);
        });

        game.WaitUntil(() => game.World.Level == Level.Start, seconds: 90);
        game.Wait(5);

        Assert.False(TFPlayerPrefs.GeneralGetFlag(SettingKeys.ContinueGamePossible));
    }
}
