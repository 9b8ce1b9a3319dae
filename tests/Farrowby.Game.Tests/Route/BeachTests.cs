/*
 * Breaks off the talk with Rodstaff partway, restarts the game and checks that the chosen option
 * is offered again. The flag that the option leads to must still be unset after the restart, or
 * the interruption came too late to prove anything.
 */
using Farrowby.Dev.Playing;

namespace Farrowby.Game.Tests.Route;

/// <summary>What a playthrough of the black beach cannot see.</summary>
public sealed class BeachTests
{
    [Theory]
    [InlineData("", 3, 0, Flags.TalkedRodstaffGull)]
    [InlineData("given flag talkedRodstaffGull\ngiven flag reciteScroll\ngiven flag swapScroll", 5, 6, Flags.RodstaffWonOver)]
    public void AGameClosedWhileRodstaffIsWonRoundOffersTheSameOptionAgain(string givens, int option, float seconds, string flag)
    {
        var player = Excerpts.Play($"""
            given level 30
            given flag 30beenBefore
            given flag beenVovezidazBeach
            given flag knowsProphecy
            given flag investigatingGull
            {givens}
            use "Rodstaff"
            """);
        var spoken = player.Transcript.SpokenCount;
        player.Choose(option);
        // Two more spoken lines show that the chosen talk is under way. The extra seconds then
        // place the restart later within it.
        player.Game.WaitUntil(() => player.Transcript.SpokenCount >= spoken + 2);
        player.Game.Wait(seconds);
        player.Restart();
        player.Settle();
        Assert.False(PersistentObject.Get<FunctionCalls>().GetFlag(flag));

        player.Press("Rodstaff", Verb.Use);
        player.Settle();

        Assert.Contains(option, Sight.Options.Select(each => each.ClickedIndex));
    }
}
