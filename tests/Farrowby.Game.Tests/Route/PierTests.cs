/*
 * Starts the pier or the hall of memories with some booths already mended and checks the hint
 * arrows, the booths' pictures and which entrances can be used. Visibility is read in two ways, by
 * whether a picture is enabled and by its tint's alpha.
 */
namespace Farrowby.Game.Tests.Route;

/// <summary>What a playthrough of the pier and the hall of memories cannot see.</summary>
public sealed class PierTests
{
    // Two booths lie beyond the right edge of the view from the pier's start; they share one arrow there.
    [Fact]
    public void TheBoothsBeyondTheEdgeShareOneArrow()
    {
        var game = Excerpts.Play("given level 24\nwait 2").Game;

        PersistentObject.Get<Gui>().HintHighlight();
        game.Wait(1.6f);

        var arrows = game.World.Roots.Where(root => root.Name.StartsWith("HintArrow", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, arrows.Count);
        // No two arrows may lie closer than 0.7, so separate arrows for the two booths, stacked at
        // the edge, would fail.
        Assert.All(arrows, arrow => Assert.DoesNotContain(arrows, other => other != arrow && Vector2.Distance(other.Position.XY(), arrow.Position.XY()) < 0.7f));
    }

    [Fact]
    public void ABoothJustMendedFadesAnEarlierOneIsGoneAndNeitherCanBeEntered()
    {
        var game = Excerpts.Play("""
            given level 24
            given flag beenInPier
            given flag monoLove
            given flag monoFear
            given flag justSolvedHorror
            given flag justSolvedShame
            wait 2.5
            expect no flag justSolvedHorror
            expect flag justSolvedShame
            """).Game;

        Assert.False(Excerpts.Shows(game, "Love"));
        // Horror is still enabled but has faded to nothing, whereas Love, mended earlier, is not
        // enabled at all. Shame's flag is still set, so its fade has yet to begin.
        Assert.Equal((true, 0f), (Excerpts.Shows(game, "Horror"), game.Find("Horror").Get<Visual>()!.Tint.A));
        Assert.Equal((true, 1f), (Excerpts.Shows(game, "Shame"), game.Find("Shame").Get<Visual>()!.Tint.A));
        Assert.Equal([false, false, true], [IsOpen("ExitToL"), IsOpen("ExitCoH"), IsOpen("ExitWoS")]);
        Assert.False(Excerpts.Shows(game, "Zeziruruv"));

        bool IsOpen(string entrance) => game.Find(entrance).Get<Collider>()!.Enabled;
    }

    [Fact]
    public void TwoMendedBoothsUnveilTheirWallsAndTheDreamGoesOn()
    {
        var game = Excerpts.Play("""
            given level 25
            given flag monoLove
            given flag monoShame
            look "Frame 9"
            expect lines 4031 4032
            expect level 25
            """).Game;

        // Fear is given no flag, so its hidden wall shows that each is unveiled for its own booth
        // and not all together.
        Assert.Equal([true, false, true], new[] { "Love", "Fear", "Shame" }.Select(wall => Excerpts.Shows(game, wall)));
    }
}
