/*
 * Picks candle remarks from stored state: the scented candle by the name kept in a setting, the
 * melted one by the current level. The lit candle inherits the melted one's remarks unchanged.
 */
namespace Farrowby.Game.Interaction.Items;

/// <summary>The scented candle from Nethers, described by its scent.</summary>
public sealed class CandleInventoryScript : GeneralInventoryScript
{
    private static readonly Dictionary<string, int> LineByScent = new()
    {
        ["Lotus Miasma Candle"] = 2596,
        ["Startled Muskrat Candle"] = 2597,
        ["Jasmine Mist Candle"] = 2598,
        ["Welsh Nettle Candle"] = 2599,
        ["Owl Essence Candle"] = 2600,
        ["Saffron Vapour Candle"] = 2601,
        ["Cinnamon Fog Candle"] = 2602,
        ["Goat Aura Candle"] = 2603,
        ["Summer Smog Candle"] = 2604,
        ["Berry Drizzle Candle"] = 2605,
        ["Camembert Funk Candle"] = 2606,
        ["Dandylion Dew Candle"] = 2607,
    };

    public override void Examine()
    {
        if (LineByScent.TryGetValue(GetSettingsString(Flags.InventoryCandle), out var line))
        {
            Say(line);
        }
    }
}

/// <summary>The half-melted candle from the restaurant, which comes along to Vovezidaz.</summary>
public class CandleMeltyInventoryScript : GeneralInventoryScript
{
    /// <summary>
    /// Compares level numbers, so the range takes in both ends and whatever is numbered between
    /// them. Renumbering the levels can change the answer; the two volcano levels are named
    /// separately.
    /// </summary>
    private bool OnVovezidaz => World.Level is (>= Level.VovezidazBeach and <= Level.Flashback)
        or Level.VolcanoFirstHalf
        or Level.VolcanoSecondHalf;

    public override void Examine()
    {
        Say(4736);
        if (OnVovezidaz)
        {
            Say(4879, 4880);
        }
        else
        {
            Say(5002);
        }
    }
}

/// <summary>The same candle, burning.</summary>
public sealed class CandleLitInventoryScript : CandleMeltyInventoryScript;
