/*
 * Checks the restaurant and the arrival in Chinatown: how the wrong candles are refused, where the
 * camera stands, and when the gong changes hands. The restaurant tests share a starting state that
 * differs only in the candle burning.
 */
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act2.Chinatown;

namespace Farrowby.Game.Tests.Route;

public sealed class ChinatownTests
{
    private static string InTheRestaurantWith(string candle) => $"""
        given level 22
        given flag beenInChina
        given flag tansyInsideJunkRestaurant
        given flag fatsMoodDeterminedBefore
        given flag fatMood "calm"
        given flag currentCandle "{candle}"

        """;

    /// <summary>
    /// The mood starts as calm, so the expected mood proves that this candle changed it.
    /// </summary>
    [Theory]
    [InlineData("Saffron Vapour Candle", "angry", "dFat_really_angry_root")]
    [InlineData("Dandylion Dew Candle", "wise", "dFat_emo_root")]
    public void AWrongCandleGetsItsOwnRefusal(string candle, string mood, string dialogue) =>
        Excerpts.Play(InTheRestaurantWith(candle) + $"""
            use "Fat"
            expect flag fatMood "{mood}"
            expect flag {dialogue}
            expect no flag gotGong
            """);

    [Fact]
    public void TansyIsInViewAsSheArrives()
    {
        Excerpts.Play("given level 17\nuse \"Chinatown\"\nexpect level 22");

        // The camera may stand up to 8 units to her right but not to her left.
        Assert.InRange(Camera.Main!.Owner.Position.X - Sight.Tansy!.Position.X, 0, 8);
    }

    [Fact]
    public void TheGongLeavesTheWallOnlyAsItReachesTheSatchel()
    {
        var game = Excerpts.Play(InTheRestaurantWith("Cinnamon Fog Candle") + "wait 1").Game;
        var calls = PersistentObject.Get<FunctionCalls>();

        PersistentObject.Get<AGSParser>().HideGong();
        // Eighty checks 0.05 seconds apart cover four seconds. The gong must never be in both
        // places or in neither.
        for (var i = 0; i < 80; i++)
        {
            Assert.Equal(calls.ObjectIsInInventory(ItemNames.Gong), calls.GetFlag(ChinatownFlags.GongHidden));
            game.Wait(0.05f);
        }

        // The comparison above would also hold if nothing happened at all, so the end result is
        // checked separately.
        Assert.True(calls.GetFlag(Flags.GotGong));
        Assert.False(Excerpts.Shows(game, ChinatownObjects.Gong));
    }
}
