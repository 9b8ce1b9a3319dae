/*
 * Plays short excerpts around level 17 and checks what each leaves behind: where Tansy stands,
 * which colliders are enabled, whether control is free again. Flags are set by "given" steps, the
 * game runs on, and the assertions then read the running scene. The last theory goes round the
 * dialogue and calls AGSParser commands by name, in the level each row gives.
 */
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act2.ShantyTown;

namespace Farrowby.Game.Tests.Route;

public sealed class ShantyTownTests
{
    /// <summary>
    /// Read through Sight at each use, so it is meaningful only after Excerpts.Play has put Tansy
    /// in a room.
    /// </summary>
    private static Vector3 Tansy => Sight.Tansy!.Position;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void FromChinatownTansyArrivesAtItsGateEvenOnHerFirstVisit(int beenBefore)
    {
        // Starting in level 22 and leaving by the exit plays the arrival itself, which "given
        // level 17" would skip. The closing wait lets her come to rest before her position is
        // read.
        Excerpts.Play($"""
            given level 22
            given flag beenShantyTown {beenBefore}
            use "Shanty Town Exit"
            expect level 17
            wait 6
            """);

        Assert.Equal(13.9f, Tansy.X, 0.1f);
        Assert.InRange(Camera.Main!.Owner.Position.X, 4, 14.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLadderCanBeTouchedOnlyOnceTheCopseIsKnown(bool known)
    {
        var game = Excerpts.Play($"given level 17\ngiven flag knowsCopse {(known ? 1 : 0)}\nwait 1").Game;

        Assert.All([Shanty.Ladder, "Treehouse"], name => Assert.Equal(known, game.Find(name).Get<Collider>()!.Enabled));
    }

    [Fact]
    public void ThePathCanBeamTansyUpAndBringHerDownAgain()
    {
        var player = Excerpts.Play("given level 17\ngiven flag zorFollowing\ngiven flag knowsCopse\nwait 6");
        var path = player.Game.Find(Shanty.Path).Get<ShantyTownPathScript>()!;

        // The script is called directly, so nothing but the waits gives each beam time to end.
        // Going up is judged by height and coming down by X, and the second starts from where the
        // first left her.
        path.BeamTansyRight();
        player.Game.Wait(6);
        Assert.Equal(Shanty.BelowTreehouse.Y, Tansy.Y, 0.1f);

        path.BeamTansyLeft();
        player.Game.Wait(6);
        Assert.Equal(Shanty.StreetByPath.X, Tansy.X, 0.2f);
    }

    /// <summary>No dialogue uses these at present, so no playthrough would notice if one of them broke.</summary>
    [Theory]
    [InlineData(Level.Pub, nameof(AGSParser.LowmanDrink))]
    [InlineData(Level.Pub, nameof(AGSParser.LowmanGive))]
    [InlineData(Level.Pub, nameof(AGSParser.RenameLowman))]
    [InlineData(Level.Pub, nameof(AGSParser.CameraToLowman))]
    [InlineData(Level.Pub, nameof(AGSParser.MoveOswinOut))]
    [InlineData(Level.Pub, nameof(AGSParser.ExchangeCandles))]
    [InlineData(Level.TeaShop, nameof(AGSParser.PourCoffee))]
    [InlineData(Level.TeaShop, nameof(AGSParser.BecomeGroupie))]
    [InlineData(Level.TeaShop, nameof(AGSParser.NancyDisappear))]
    [InlineData(Level.Chinatown, nameof(AGSParser.SwapCandleBack))]
    [InlineData(Level.JunkShop, nameof(AGSParser.SqueezeThrough))]
    [InlineData(Level.JunkShop, nameof(AGSParser.OpenJunkDoor))]
    [InlineData(Level.Pub, nameof(AGSParser.TansyNavyOut))]
    [InlineData(Level.Pub, nameof(AGSParser.TansyStepForward))]
    [InlineData(Level.Pub, nameof(AGSParser.WalkAway))]
    public void ASpareCommandPlaysAndReturnsControl(int level, string command)
    {
        var player = Excerpts.Play($"""
            given level {level}
            given flag zorFollowing
            given flag beenPub
            given flag knowsLowman
            given flag tansyInsideJunkRestaurant
            wait 1
            """);

        // Settle has to come before the check, since a command may rightly block the player while
        // it plays.
        PersistentObject.Get<AGSParser>().Call(command);
        player.Settle();

        Assert.False(BackgroundEventsClass.AnythingIsBlocked());
    }
}
