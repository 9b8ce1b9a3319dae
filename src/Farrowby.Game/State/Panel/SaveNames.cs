namespace Farrowby.Game.State;

/// <summary>Proposes the name of a new save: the place where Tansy stands, numbered once it has been used.</summary>
internal static class SaveNames
{
    /// <summary>The most that the name field takes, in UTF-16 units; the field of the file panel is given it.</summary>
    public const int LongestName = 32;

    private const int HighestNumber = 999;

    /// <summary>The line that names each place.</summary>
    private static readonly Dictionary<int, int> levelToID = new()
    {
        [Level.Mailroom] = 6100,
        [Level.DovazuveQuay] = 6115,
        [Level.Cabin] = 6132,
        [Level.Races] = 6153,
        [Level.Stalls] = 6160,
        [Level.VogelBeach] = 6174,
        [Level.VogelPeak] = 6181,
        [Level.Workshop] = 6193,
        [Level.GroatHarbour] = 6201,
        [Level.Rezavivar] = 6211,
        [Level.Promenade] = 6609,
        [Level.Quartermaster] = 6222,
        [Level.VanZandtOffice] = 6224,
        [Level.CourtHouse] = 6257,
        [Level.CourtRoom] = 6267,
        [Level.GroatChambers] = 6227,
        [Level.ShantyTown] = 6221,
        [Level.Pub] = 6286,
        [Level.Cellar] = 6308,
        [Level.TeaShop] = 6338,
        [Level.Treehouse] = 6347,
        [Level.Chinatown] = 6285,
        [Level.JunkShop] = 6601,
        [Level.Pier] = 6409,
        [Level.HallOfMemories] = 6389,
        [Level.ChamberOfHorrors] = 6391,
        [Level.TunnelOfLove] = 6394,
        [Level.WalkOfShame] = 6396,
        [Level.HeartlessCutScenes] = 6421,
        [Level.VovezidazBeach] = 6430,
        [Level.VovezidazVillage] = 6437,
        [Level.Clearing] = 6453,
        [Level.VolcanoCrater] = 6460,
        [Level.DockingBoard] = 6146,
        [Level.DozeVaruruduv] = 6484,
        [Level.Noticeboard] = 6208,
        [Level.AmpBoardGame] = 6256,
        [Level.HeartlessActThree] = 6421,
        [Level.VolcanoFirstHalf] = 6460,
        [Level.VolcanoSecondHalf] = 6460,
    };

    public static string ProposeFor(int level) =>
        levelToID.TryGetValue(level, out var line)
            ? Numbered(FileLoader.GetLineContent(line), TFPlayerPrefs.GetWrittenSaves())
            : "";

    public static string Numbered(string place, IEnumerable<string> saves)
    {
        var taken = saves
            .Where(save => save.Contains(place))
            .Select(save => int.TryParse(save.AsSpan(place.Length), out var number) ? number : 0)
            .ToHashSet();
        return taken.Count == 0 ? place : $"{place} {Enumerable.Range(1, HighestNumber).Except(taken).FirstOrDefault()}";
    }

    /// <summary>A stored name as the name field could have typed it: longer ones come only from a damaged or foreign file.</summary>
    public static string Bounded(string name)
    {
        var length = Math.Min(name.Length, LongestName);
        return name[..(length > 0 && char.IsHighSurrogate(name[length - 1]) ? length - 1 : length)];
    }
}
