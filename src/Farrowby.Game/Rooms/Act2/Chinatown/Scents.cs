namespace Farrowby.Game.Rooms.Act2.Chinatown;

/// <summary>The twelve candles, and the moods that they put Fat in.</summary>
public static class Scents
{
    public const string Muskrat = "Startled Muskrat Candle";
    public const string Saffron = "Saffron Vapour Candle";

    public const string Angry = "angry";
    public const string Calm = "calm";
    public const string Energised = "energised";
    public const string Generous = "generous";

    /// <summary>For each candle its mood, and what Tansy says of it as it burns.</summary>
    public static IReadOnlyDictionary<string, (string Mood, int Line)> All { get; } = new Dictionary<string, (string, int)>
    {
        ["Lotus Miasma Candle"] = ("depressed", 3874),
        [Muskrat] = (Calm, 3875),
        ["Jasmine Mist Candle"] = ("memory", 3877),
        ["Welsh Nettle Candle"] = ("paranoid", 3878),
        ["Owl Essence Candle"] = ("charming", 3879),
        [Saffron] = (Angry, 3880),
        ["Cinnamon Fog Candle"] = (Generous, 3881),
        ["Goat Aura Candle"] = (Energised, 3882),
        ["Summer Smog Candle"] = ("sleepy", 3883),
        ["Berry Drizzle Candle"] = ("slimming", 3884),
        ["Camembert Funk Candle"] = ("confused", 3885),
        ["Dandylion Dew Candle"] = ("wise", 3886),
    };

    /// <summary>The moods that share one dialogue, which tells them apart by their flags.</summary>
    public static IEnumerable<string> PassingMoods => All.Values.Select(scent => scent.Mood).Except([Angry, Calm, Generous]);

    public static string FlagOf(string mood) => "fatmood" + mood;

    /// <summary>Exchanges the scent that Tansy carries with the one on the table.</summary>
    public static void Swap(FunctionCalls calls)
    {
        var burning = calls.GetSettingsString(ChinatownFlags.CurrentCandle);
        calls.SetSettingsString(ChinatownFlags.CurrentCandle, calls.GetSettingsString(Flags.InventoryCandle));
        calls.SetSettingsString(Flags.InventoryCandle, burning);
    }
}
