/*
 * Plays excerpts of levels 6, 7 and 8: arriving at the peak, riding the shuttle down, and asking
 * Rackham the way off the island. Where a playthrough would need a long route to reach a state,
 * the tests write a flag or setting through FunctionCalls while the game is running, so the point
 * at which they write it matters.
 */
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act1.VogelPeak;
using Farrowby.Game.Rooms.Act1.Workshop;
using static Farrowby.Game.Tests.Route.Excerpts;

namespace Farrowby.Game.Tests.Route;

/// <summary>What playthroughs of the Vogel island cannot see.</summary>
public sealed class VogelTests
{
    [Theory]
    [InlineData(Level.GroatHarbour, 3.58f, -1.5f)]
    [InlineData(Level.Workshop, -2.29f, -4.14f)]
    [InlineData(Level.HeartlessCutScenes, -2.29f, -4.14f)]
    public void SheReachesThePeakByTheWayThatSheCame(int from, float x, float y)
    {
        var player = Play("""
            given level 6
            given flag zorFollowing
            given flag VBPathEnabled
            given flag 7beenBefore
            given flag shuttleMovesAlongNow
            """);
        var game = player.Game;
        player.Press("Path", Verb.Use);
        game.WaitUntil(() => TFPlayerPrefs.GetInt(Flags.CurrentLevel, 0) == Level.VogelPeak);

        // Each row makes the same journey from level 6, and this line alone decides where she
        // seems to have come from. It has to fall after the level has changed, when the journey
        // can no longer overwrite it, and before the wait in which her arrival plays.
        PersistentObject.Get<FunctionCalls>().SetValueForSetting(Flags.PreviousRoom, from);
        game.Wait(6);

        Assert.True(game.PlayerHasControl);
        Assert.Equal(x, Sight.Tansy!.Position.X, 0.1f);
        Assert.Equal(y, Sight.Tansy.Position.Y, 0.1f);
        Assert.True(Shows(game, Sight.Tansy.Name) && Shows(game, "ShuttleDoorOpen"));
        Assert.False(Shows(game, "ShuttleFront") || Shows(game, "ShuttleDoorClosed"));
    }

    [Fact]
    public void TheShuttleCarriesHerDownTheCable()
    {
        var player = Play("""
            given level 7
            given flag 7beenBefore
            given flag shuttleMovesAlongNow
            """);
        var tansy = Sight.Tansy!;

        player.Press(Peak.Shuttle, Verb.Use);
        // Past X 9 she is on her way. The shuttle must by then no longer count as here, and its
        // door must show as closed.
        player.Game.WaitUntil(() => tansy.Position.X > 9);

        Assert.False(FunctionCalls.StaticGetFlag(Peak.ShuttleIsHere));
        Assert.True(Shows(player.Game, "ShuttleDoorClosed"));
    }

    // He tells of the lever once: a look at him recalls where it is, and then where it goes, until the shuttle is called.
    [Fact]
    public void RackhamIsAskedTheWayOffTheIslandOnceAndALookAtHimRecallsTheLever()
    {
        var player = Play("""
            given level 8
            use "Rackham"
            choose 1
            choose 2
            choose 9
            look "Rackham"
            expect lines 2731 4911
            """);

        player.Press(WorkshopObjects.Rackham, Verb.Use);
        player.Settle();
        Assert.NotEmpty(Sight.Options);
        Assert.DoesNotContain(Sight.Options, option => option.ClickedIndex == 2);
        player.Choose(9);
        player.Settle();

        // The passes build on each other. The first sets collectedLever, and a look gives 2731 and
        // 4912. The second clears LookingForLever while collectedLever stays set, and only 2731 is
        // left; a recall of 0 means that no second line is expected.
        foreach (var (taken, recall) in new[] { (true, 4912), (false, 0) })
        {
            var calls = PersistentObject.Get<FunctionCalls>();
            calls.SetFlag(taken ? "collectedLever" : Flags.LookingForLever, taken);
            // Emptied before each look, so the comparison sees the lines of that look alone.
            player.Transcript.Lines.Clear();
            player.Press(WorkshopObjects.Rackham, Verb.Look);
            player.Settle();
            Assert.Equal(recall == 0 ? [2731] : [2731, recall], player.Transcript.Lines);
        }
    }
}
