/*
 * Checks the quartermaster's room and the board game reached from it, mostly where something is
 * interrupted or left half done. Short cases are whole scripts whose expect lines do the checking.
 * The others add their own givens to a shared opening, then drive the returned player or game and
 * read the room through Sight. The board game is played either by leading the tweezers along a
 * path or by a bot.
 */
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act2.Amp;
using Farrowby.Game.Rooms.Act2.Quartermaster;

namespace Farrowby.Game.Tests.Route;

public sealed class QuartermasterTests
{
    /// <summary>
    /// The blank last line ends the text with a line break, so that a step appended to it starts on
    /// a line of its own.
    /// </summary>
    private const string AgainstVanZandt = """
        given level 38
        given flag AmpPlayer "VanZandt"
        given flag saidEasyBefore

        """;

    private const string SpyglassInUse = """
        given level 12
        given flag notFirstVisitQuarterMaster
        given flag usedTelescope

        """;

    /// <summary>
    /// gameAgainstMellyWon is a win not yet passed on. From either level, one second must be enough
    /// to turn it into gameMellyWon, clear it and end in level 12.
    /// </summary>
    [Theory]
    [InlineData(Level.Quartermaster)]
    [InlineData(Level.AmpBoardGame)]
    public void AWinCountsAlthoughTheProgramWasClosedOnTheWayBack(int level) => Excerpts.Play($"""
        given level {level}
        given flag gameAgainstMellyWon
        wait 1
        expect level 12
        expect flag gameMellyWon
        expect no flag gameAgainstMellyWon
        """);

    /// <summary>
    /// justExaminedGame is left over with no result to go with it, and the game played next must
    /// still record its win.
    /// </summary>
    [Fact]
    public void AGameGivenUpBeforeTheProgramWasClosedDoesNotHideTheNextResult() => Excerpts.Play("""
        given level 38
        given flag justExaminedGame
        minigame tweezers
        expect flag gameMellyWon
        """);

    [Theory]
    [InlineData(Scope.Lens)]
    [InlineData(Scope.Dreadnought)]
    public void MellysLookThroughTheSpyglassGivesControlBack(string scope)
    {
        var game = Excerpts.Play(SpyglassInUse + $"given flag scope \"{scope}\"\nwait 1").Game;

        game.World.FirstRunning<AGSParser>()!.MellyCheckGlass();
        // The look blocks touch for a while: it must still be blocked after 2.5 seconds and free
        // again at 3.5.
        game.Wait(2.5f);
        Assert.True(BackgroundEventsClass.TouchIsBlocked());

        game.Wait(1);
        Assert.False(BackgroundEventsClass.TouchIsBlocked());
    }

    [Fact]
    public void AClickOnTheWayToTheSpyglassDoesNotLoseTheCoaster()
    {
        var player = Excerpts.Play(SpyglassInUse + "given flag scope \"Tug\"\nwait 1");

        player.Game.Click("Spyglass End");
        // After 0.6 seconds the click on the spyglass is still being carried out, so the click on
        // the door cuts into it. The coaster must end up held and the room must not be left.
        player.Game.Wait(0.6f);
        player.Game.Click("Door");
        player.Settle();

        Assert.True(Sight.Room!.ObjectIsInInventory(ItemNames.Coaster));
        Assert.Equal(Level.Quartermaster, player.Game.World.Level);
    }

    [Fact]
    public void AtNoMomentOfASwapIsACoasterNeitherHeldNorInTheSpyglass()
    {
        var player = Excerpts.Play(SpyglassInUse + "given flag scope \"Dreadnought\"\ngiven item \"Coaster\"\nwait 1");
        var room = Sight.Room!;
        // A set keeps each combination once, however many steps it lasts, so it ends up holding
        // just the distinct states of the swap.
        HashSet<(string, bool, bool)> states = [];
        player.Game.Stepped += () => states.Add((
            room.GetSettingsString(Scope.Setting),
            room.ObjectIsInInventory(ItemNames.Coaster),
            room.ObjectIsInInventory(ItemNames.CoasterMain)));

        player.Press("Spyglass End", Verb.Use, ItemNames.Coaster);
        player.Settle();

        // Only the state before and the state after may occur. A step at which the setting had
        // changed but the coaster had not, (Tug, true, false), would add a third entry and fail.
        Assert.Equal([(Scope.Dreadnought, true, false), (Scope.Tug, false, true)], states);
    }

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
        // The path returns through the points it came by, so the tweezers touch things but bring
        // nothing out. AiActive still being false a second later shows that the turn has not
        // passed on.
        player.Hands.Lead(player.Game.Find("TweezerNew"), way);
        player.Game.Wait(1);

        Assert.False(((AmpBG)Sight.Room!).AiActive);
    }

    /// <summary>
    /// With gameWinnable 0 the score is 0 to 6 and one protest is due, 1 - 0. With 1 it is 6 to 0
    /// with none, 1 - 1, and the win is recorded.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6, InputKind.Mouse)]
    [InlineData(0, 0, 6, InputKind.Touch)]
    [InlineData(0, 0, 6, InputKind.Pad)]
    [InlineData(1, 6, 0, InputKind.Mouse)]
    public void VanZandtsSwitchDecidesTheGameAndTansySaysOnceThatItIsRigged(int winnable, int tansys, int his, InputKind input)
    {
        var player = Excerpts.Play(AgainstVanZandt + $"given flag gameWinnable {winnable}\nwait 1", input);
        var board = (AmpBG)Sight.Room!;
        var protests = 0;
        // Subscribed before the bot plays, so that no line is missed. It counts instead of setting
        // a flag, so a repeated protest fails too.
        player.Game.World.FirstRunning<Gui>()!.SentenceBegun += (line, _) => protests += line.Number == 9534 ? 1 : 0;

        new TweezerBot().Play(player, []);

        Assert.Equal((tansys, his), (board.RescuedItemsByTansy, board.RescuedItemsByOpponent));
        Assert.Equal(winnable, TFPlayerPrefs.GetInt(Flags.GameAgainstVanZandtWon));
        Assert.Equal(1 - winnable, protests);
    }

    [Fact]
    public void TheSwitchIsOutOfPlayOnceItIsThrown()
    {
        var game = Excerpts.Play(AgainstVanZandt + "given flag gameWinnable\nwait 1").Game;

        Assert.Null(Sight.ColliderOf(game.Find("Switch")));
    }

    [Fact]
    public void VanZandtIsNotPlayedAgainOnceHeIsBeaten() => Excerpts.Play(AgainstVanZandt + """
        given flag gameZandtWon
        wait 1
        expect level 13
        """);
}
