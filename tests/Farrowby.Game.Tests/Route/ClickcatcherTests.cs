/*
 * Plays a short script in each of two rooms through Excerpts.Play, which returns once the steps
 * have run, and then reads Tansy's position, facing or control straight from the scene.
 */
using Farrowby.Dev.Playing;
using static Farrowby.Game.Tests.Route.Excerpts;

namespace Farrowby.Game.Tests.Route;

/// <summary>The two rooms whose click catchers start scenes of their own, which the shared catcher leaves to them.</summary>
public sealed class ClickcatcherTests
{
    [Fact]
    public void InGroatsChambersTheCatcherSendsHerToTheEdgeOfTheFloorFacingUpAndRight()
    {
        var game = Play("""
            given level 16
            given flag allowedSeeGroat
            use "Clickcatcher"
            """).Game;

        Assert.Equal(7.2f, Sight.Tansy!.Position.X, 0.1f);
        Assert.Equal(-4.55f, Sight.Tansy.Position.Y, 0.1f);
        Assert.Equal(AnimDirection.RightUpward, Sight.Tansy.Get<AnimationPicker>()!.activeDirection);
    }

    [Fact]
    public void InTheClearingTheCatchersAreTheWayBackUntilTheBirdHasAttackedAndThenBarIt()
    {
        var player = Play("""
            given level 32
            use "Clickcatchers"
            expect lines 4307 4308 4309 4310 4311
            expect flag snowbirdAttacked
            use "Clickcatchers"
            expect lines 4312
            """);

        // The second use has to end with her still in the clearing, so besides the refusal being
        // spoken she must stand left of 1.9 and have control back.
        Assert.InRange(Sight.Tansy!.Position.X, -10, 1.9f);
        Assert.True(player.Game.PlayerHasControl);
    }
}
