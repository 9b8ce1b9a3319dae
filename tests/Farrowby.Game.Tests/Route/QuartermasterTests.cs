using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act2.Amp;

namespace Farrowby.Game.Tests.Route;

public sealed class QuartermasterTests
{
    private const string AgainstVanZandt = """
        given level 38
        given flag AmpPlayer "VanZandt"
        given flag saidEasyBefore

        """;

    [Fact]
    public void AWinCountsAlthoughTheProgramWasClosedOnTheWayBack() => Excerpts.Play("""
        given level 12
        given flag gameAgainstMellyWon
        wait 1
        expect flag gameMellyWon
        expect no flag gameAgainstMellyWon
        """);

    [Fact]
    public void ComingBackWithTheRapierEndsTheInvasion() => Excerpts.Play("""
        given level 12
        given flag notFirstVisitQuarterMaster
        given flag scope "Dreadnought"
        given flag underAttack
        given flag gotSword
        wait 1
        expect flag turnedOffAlarm
        expect flag scope "Empty"
        """);

    [Fact]
    public void BrushingASideWithEmptyTweezersCostsNoTurn()
    {
        var player = Excerpts.Play(AgainstVanZandt + "given flag gameWinnable\nwait 1");

        // Onto the boot from below its ring, out through the side, and away over the top.
        Vector2[] way = [new(3.1f, 2.4f), new(3.1f, -2.5f), new(2.1f, -2.5f), new(3.1f, -2.5f), new(3.1f, 2.4f)];
        player.Hands.Lead(player.Game.Find("TweezerNew"), way);
        player.Game.Wait(1);

        Assert.False(((AmpBG)Sight.Room!).AiActive);
    }

    [Theory]
    [InlineData(0, 0, 6)]
    [InlineData(1, 6, 0)]
    public void VanZandtsSwitchDecidesTheGame(int winnable, int tansys, int his)
    {
        var player = Excerpts.Play(AgainstVanZandt + $"given flag gameWinnable {winnable}\nwait 1");
        var board = (AmpBG)Sight.Room!;

        new TweezerBot().Play(player, []);

        Assert.Equal((tansys, his), (board.RescuedItemsByTansy, board.RescuedItemsByOpponent));
        Assert.Equal(winnable, TFPlayerPrefs.GetInt(Flags.GameAgainstVanZandtWon));
    }
}
