/*
 * Starts in the saloon levels with flags for what has just happened, sets off the door or a parser
 * command, and checks which lines are spoken and which level follows.
 */
using Farrowby.Dev.Playing;

namespace Farrowby.Game.Tests.Route;

public sealed class HeartlessTests
{
    /// <summary>
    /// The first report ends at 4108 and the second begins at 4109, so with both due the lines run
    /// on unbroken from 4098 to 4126.
    /// </summary>
    private const int FirstReportBegins = 4098;
    private const int SecondReportBegins = 4109;

    [Theory]
    [InlineData(FirstReportBegins, 4108, Flags.JustMadeDetector)]
    [InlineData(SecondReportBegins, 4126, Flags.JustBecamePrivateer, Flags.HlFiveSeen)]
    [InlineData(FirstReportBegins, 4126, Flags.JustMadeDetector, Flags.JustBecamePrivateer)]
    public void EachSuccessIsReportedToTheBaronBeforeTansyGoesOnHerWay(int firstLine, int lastLine, params string[] flags)
    {
        var player = Excerpts.Play("given level 8");
        foreach (var flag in flags)
        {
            ObjectInteractive.theAppInfos.Set(flag, true);
        }

        player.Press("Door", Verb.Use);
        player.Game.Step(2);
        player.Settle();

        // The count includes both ends: 4108 - 4098 + 1 gives 11 lines. Comparing whole sequences
        // also fixes their order and rejects any extra line.
        Assert.Equal(Enumerable.Range(firstLine, lastLine - firstLine + 1), player.Transcript.Lines);
        Assert.Equal(Level.VogelPeak, player.Game.World.Level);
        Assert.False(ObjectInteractive.theAppInfos.Get(Flags.JustBecamePrivateer));
    }

    [Theory]
    [InlineData(nameof(AGSParser.Zapalot), Cutscenes.Boarding, Level.Pier)]
    [InlineData(nameof(AGSParser.MonoSwitchesSides), Cutscenes.Awakening, Level.VovezidazBeach)]
    [InlineData(nameof(AGSParser.ShowFleetVideo), Cutscenes.TheProphecy, Level.DozeVaruruduv)]
    public void ASpareCommandLeadsOnFromItsScene(string command, int scene, int nextLevel)
    {
        var game = Excerpts.Play("given level 43\ngiven flag cutscene 7\nwait 1").Game;
        // Changed only after the room has started with scene 7, so the command meets the case's
        // own scene number in a room already running.
        ObjectInteractive.theAppInfos.Set(Flags.Cutscene, scene);

        PersistentObject.Get<AGSParser>().Call(command);

        Assert.True(game.TryWaitUntil(() => game.World.Level == nextLevel, 60));
    }

    [Fact]
    public void ALateSceneStoredInTheEarlySaloonGoesOnInTheLateOne() => Excerpts.Play("""
        given level 29
        given flag cutscene 7
        expect level 43
        expect lines 4127 4131 4882 4883 4884 4128 4129 4130
        """);
}
