namespace Farrowby.Game.State;

/// <summary>Proposes the name of a new save: the place where Tansy stands, numbered once it has been used.</summary>
internal static class SaveNames
{
    private const int HighestNumber = 999;

    /// <summary>The line that names each place.</summary>
    private static readonly Dictionary<int, int> levelToID = new()
    {
        [@1@] = 6100,
        [@2@] = 6115,
        [@3@] = 6132,
        [@4@] = 6153,
        [@5@] = 6160,
        [@6@] = 6174,
        [@7@] = 6181,
        [@8@] = 6193,
        [@9@] = 6201,
        [@10@] = 6211,
        [@11@] = 6609,
        [@12@] = 6222,
        [@13@] = 6224,
        [@14@] = 6257,
        [@15@] = 6267,
        [@16@] = 6227,
        [@17@] = 6221,
        [@18@] = 6286,
        [@19@] = 6308,
        [@20@] = 6338,
        [@21@] = 6347,
        [@22@] = 6285,
        [@23@] = 6601,
        [@24@] = 6409,
        [@25@] = 6389,
        [@26@] = 6391,
        [@27@] = 6394,
        [@28@] = 6396,
        [@29@] = 6421,
        [@30@] = 6430,
        [@31@] = 6437,
        [@32@] = 6453,
        [@33@] = 6460,
        [@35@] = 6146,
        [@36@] = 6484,
        [@37@] = 6208,
        [@38@] = 6256,
        [@43@] = 6421,
        [@44@] = 6460,
        [@45@] = 6460,
    };

    public static string ProposeFor(int level) =>
        levelToID.TryGetValue(level, out var line) ? Numbered(FileLoader.GetLineContent(line), TFPlayerPrefs.GetWrittenSaves()) : "";

    public static string Numbered(string place, IEnumerable<string> saves)
    {
        var taken = saves
            .Where(save => save.Contains(place))
            .Select(save => int.TryParse(save.AsSpan(place.Length), out var number) ? number : 0)
            .ToHashSet();
        return taken.Count == 0 ? place : $"{place} {Enumerable.Range(1, HighestNumber).Except(taken).FirstOrDefault()}";
    }
}
