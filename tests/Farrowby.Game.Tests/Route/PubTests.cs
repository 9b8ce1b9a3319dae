/*
 * Checks what happens in the pub and its cellar between a player's steps: an item changed midway,
 * a close-up still open, a posture during a visit. Each test builds its starting state with an
 * Excerpts.Play script, then presses, waits or reads the world itself. Sight, TFGUI and
 * PersistentObject are read statically, so the game must be started first.
 */
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act2.Cellar;
using Farrowby.Game.Rooms.Act2.Pub;

namespace Farrowby.Game.Tests.Route;

/// <summary>What a playthrough of the pub and its cellar cannot see.</summary>
public sealed class PubTests
{
    [Fact]
    public void ACaskGetsTheLabelThatWasUsedOnItThoughAnotherItemIsPickedOnTheWay()
    {
        var player = Excerpts.Play("""
            given level 19
            given item "Label 1"
            given item "Coaster"
            """);
        var calls = PersistentObject.Get<FunctionCalls>();

        player.Press("Black Cask", Verb.Use, ItemNames.Label1);
        // The active item changes while the use of the label is still under way. The empty setting
        // below proves that nothing is stored yet, so reading the active item only at the end
        // would put the coaster on the cask.
        player.Game.Find("Black Cask").Get<GeneralLabelScript>()!.SetActiveInventory(ItemNames.Coaster);
        Assert.Equal("", calls.GetSettingsString(CaskSigns.KeyOf("Black")));
        player.Settle();

        Assert.Equal(ItemNames.Label1, calls.GetSettingsString(CaskSigns.KeyOf("Black")));
        Assert.True(Excerpts.Shows(player.Game, "Black Label Sour"));
        Assert.Equal([ItemNames.Coaster], Sight.Items);
    }

    [Theory]
    [InlineData(ItemNames.Frame, "FlickerbyFrameOverlay", "Catch")]
    [InlineData(ItemNames.FrameWrapped, "FlickerbyFrameWrappedOverlay", "Wrapping", "Catch")]
    public void LowmanWaitsUntilTheLastCloseUpOfTheFrameIsShut(string frame, string closeUp, params string[] handles)
    {
        var player = Excerpts.Play($"""
            given level 18
            given flag beenPub
            given flag knowsLowman
            given flag lowmanSoberedUp
            given item "{frame}"
            use "Lowman"
            choose 3
            wait 7
            """);
        Assert.Equal(closeUp, TFGUI.CurrentOverlay?.Name);

        // The unwrapped frame needs only Catch, the wrapped one Wrapping and then Catch. Seven
        // seconds after each press there are still no options, so time alone does not bring them.
        foreach (var handle in handles)
        {
            player.Press(handle, Verb.Use);
            player.Game.Wait(7);
            Assert.Empty(Sight.Options);
        }

        Assert.Contains(ItemNames.FrameOpen, Sight.Items);
        TFGUI.ClearOverlay();
        player.Game.Wait(1);
        Assert.NotEmpty(Sight.Options);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LowmanKeepsHerPostureThroughAVisit(bool sober)
    {
        // The two flags are set to opposite values: a sober visit has lowmanDrunk 0 and
        // lowmanSoberedUp 1.
        var game = Excerpts.Play($"""
            given level 18
            given flag beenPub
            given flag knowsLowman
            given flag lowmanDrunk {(sober ? 0 : 1)}
            given flag lowmanSoberedUp {(sober ? 1 : 0)}
            use "Lowman"
            """).Game;

        Assert.Equal(sober, game.Find(PubObjects.Lowman).Get<Animator>()!.GetInt("Sober") != 0);
    }
}
