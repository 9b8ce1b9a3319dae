/*
 * Checks moments and edges in the cabin and on the docking board: where her weight tips a
 * floorboard, what is already saved when a scene is cut short, and how boards drop into slots.
 * Tests run a short script through Play and then act on the game directly. Scripts in the tidied
 * cabin start from Tidied, to which further steps are appended. Expected line numbers refer to the
 * transcript of spoken lines.
 */
using System.Numerics;
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act1.Cabin;
using static Farrowby.Game.Tests.Route.Excerpts;

namespace Farrowby.Game.Tests.Route;

/// <summary>What playthroughs of the cabin and the docking board cannot see.</summary>
public sealed class CabinTests
{
    /// <summary>
    /// The blank line at the end gives the text a final line break, so steps appended to it start
    /// on a line of their own.
    /// </summary>
    private const string Tidied = """
        given level 3
        given flag beenInCabin
        given flag 3beenBefore
        given flag clearedMess

        """;

    /// <summary>
    /// The edges are tested closely: 1.39 is on the right board and 1.37 is not. At X 2 the depth
    /// counts too, since -4.81 and -4.36 both fall outside while -4.5 is within.
    /// </summary>
    [Theory]
    [InlineData(1.39f, -4.5f, true)]
    [InlineData(1.37f, -4.5f, false)]
    [InlineData(2f, -4.81f, false)]
    [InlineData(2f, -4.36f, false)]
    public void HerWeightLiftsTheLeftBoardOnlyFromTheRightOne(float x, float y, bool lifted)
    {
        var game = Play(Tidied).Game;

        Sight.Tansy!.Position = ObjectInteractive.OnFloor(x, y);
        game.Step(2);

        Assert.Equal(lifted, Shows(game, CabinObjects.LeftBoardLifted));
        // The right board is up exactly when the left one is not lifted, so the two pictures never
        // show or vanish together.
        Assert.NotEqual(lifted, Shows(game, CabinObjects.RightBoardUp));
    }

    [Theory]
    [InlineData(-2f, -1f)]
    [InlineData(-1.2f, -2f)]
    [InlineData(-0.3f, -2.8f)]
    public void OnceUnboltedTheWholeDoorwayLeadsOut(float x, float y)
    {
        var player = Play(Tidied);
        player.Press(CabinObjects.Door, Verb.Use);
        // The flag alone is not enough, since a click is of use only once the player has control
        // again.
        player.Game.WaitUntil(() => player.Game.PlayerHasControl && FunctionCalls.StaticGetFlag(CabinFlags.DoorOpen));
        player.Game.Wait(1);

        // Clicks a place on the screen instead of pressing the door by name, so that the three
        // points test the extent of the doorway.
        player.Game.Click(player.Game.ToScreen(new Vector2(x, y)));

        player.Game.WaitUntil(() => player.Game.World.Level == Level.DovazuveQuay, 10);
    }

    [Fact]
    public void QuittingOverTheHidingPlaceDoesNotLoseThePills()
    {
        var player = Play(Tidied + "given flag movedStool");
        player.Press(CabinObjects.LeftBoardLifted, Verb.Use);
        player.Game.WaitUntil(() => player.Transcript.Lines.Contains(3253));
        Assert.False(FunctionCalls.StaticGetFlag(CabinFlags.BoardOpenVisible));

        // Stops at the first moment the flag is set. The pills must be in the satchel by then,
        // because a game closed between the two would keep an opened board without them.
        player.Game.WaitUntil(() => FunctionCalls.StaticGetFlag(CabinFlags.BoardOpenVisible));

        Assert.Contains(ItemNames.Pills, Sight.Items);
    }

    [Fact]
    public void AStoolThatIsLetGoOfReturnsToItsPlace()
    {
        var player = Play(Tidied + "use \"Stool\"");
        Assert.False(Shows(player.Game, CabinObjects.Stool));

        // An empty name means that nothing is held any more.
        player.Hold("");

        Assert.True(Shows(player.Game, CabinObjects.Stool));
    }

    [Fact]
    public void WalkingIntoTheMessWithAPadClearsIt() => Play("""
        given level 3
        walk 0.5 -4.7
        expect lines 5010 5011
        expect item "Boards"
        """, InputKind.Pad);

    [Fact]
    public void TakingUpAPadAfterTidyingDoesNotTidyAgain()
    {
        var player = Play("given level 3\nuse \"Mess\"");

        // New hands for the same game switch the input to a pad after the mess was cleared with
        // the first hands.
        Hands.For(InputKind.Pad, player.Game).WalkTowards(new Vector2(4, -5));
        player.Settle();

        // Without this check the missing line could simply mean that the pad was never taken up.
        Assert.True(PersistentScript.GamePadCurrentlyActive);
        Assert.DoesNotContain(5010, player.Transcript.Lines);
    }

    [Fact]
    public void AFullBoardWithThePortsMixedUpIsCalledWrong()
    {
        // The two ports lie in each other's slots and the other boards in their own. The last drag
        // fills the board, so the verdict follows it.
        var player = Play("""
            given level 35
            drag "HMS Twobyfore" to "HMS Twobyfore Lander"
            drag "The Wet Biscuit" to "The Wet Biscuit Lander"
            drag "The Doze Varuruduv" to "The Doze Varuruduv Lander"
            drag "Whistling Howls" to "Whistling Howls Lander"
            drag "Port Mustard" to "Scurillous Docks Lander"
            look "Port Mustard"
            expect lines 4607 4613
            drag "Scurillous Docks" to "Port Mustard Lander"
            expect no flag knowsRightShip
            """);

        Assert.True(player.Transcript.Lines.Last() is 4596 or 4598);
    }

    [Fact]
    public void ABoardDropsIntoAnEmptySlotButNeverOutOfSightBehindAnother()
    {
        var player = Play("given level 35");
        var slot = Sight.Thing("Port Mustard Lander").Position.XY();
        var (first, second) = (Sight.Thing("Port Mustard"), Sight.Thing("Whistling Howls"));

        foreach (var board in new[] { first, second })
        {
            // Dropped 0.8 and 0.3 off the middle, the first board is drawn onto the slot. The
            // second, dropped at the same point, must not end there, where the two would cover
            // each other.
            player.Hands.Drag(board, slot + new Vector2(0.8f, 0.3f));
            player.Settle();
        }

        Assert.True(first.Position.XY().IsAt(slot));
        Assert.False(second.Position.XY().IsAt(slot));
    }

    [Fact]
    public void TheBoardIsLetteredInTheLanguageOfTheGame()
    {
        // The language is set in the prepare step, before the room opens, so that the board is
        // lettered for it from the start.
        var game = GameSession.InRoom(
            Level.DockingBoard, prepare: () => TFPlayerPrefs.GeneralSetString(SettingKeys.SystemLanguage, "FR"));

        Assert.All(["FixedFR", "FR1", "FR6"], name => Assert.True(Shows(game, name)));
        Assert.All(["FixedEN", "EN1", "EN6", "DE1"], name => Assert.False(Shows(game, name)));
    }

    // The book opens where it was left.
    [Theory]
    [InlineData("", new[] { "Tuesday", "Wednesday" })]
    [InlineData("given flag currentLogBookPage 2\n", new[] { "Wednesday" })]
    public void ReturnTurnsTheLogBookOnPageAfterPage(string story, string[] pages)
    {
        var game = Play(Tidied + story + "use \"Logbook\" ...").Game;

        foreach (var page in pages)
        {
            game.Wait(0.3f);
            game.Press(Key.Return);
            game.Wait(0.3f);
            // A page that is not found gives null, which fails this check just as an inactive page
            // does.
            Assert.True(game.World.Find(page)?.ActiveInScene, $"Return has turned to {page}.");
        }
    }
}
