namespace Farrowby.Game.State;

/// <summary>The name, level and time of each slot in use, kept in the general record as three joined texts.</summary>
internal sealed record SaveDirectory(IReadOnlyList<SaveDirectory.Entry> Entries)
{
    public const char Separator = '|';
    public const int UnknownLevel = -1;

    private const string CountKey = "InternalNoOfSaves";
    private const string NamesKey = "InternalNameOfSaves";
    private const string LevelsKey = "InternalLevelOfSaves";
    private const string TimesKey = "InternalTimeOfSaves";

    public static SaveDirectory Empty { get; } = new([]);

    /// <summary>A level or time that is missing or unreadable gets a stand-in, so that later slots keep their own.</summary>
    public static SaveDirectory ReadFrom(SaveData general)
    {
        var (names, levels, times) = (Column(NamesKey), Column(LevelsKey), Column(TimesKey));
        return new([.. names.Take(general.intItems.Get(CountKey, 0)).Select((name, slot) => new Entry(
            SaveNames.Bounded(name),
            int.TryParse(levels.ElementAtOrDefault(slot), out var level) ? level : UnknownLevel,
            times.ElementAtOrDefault(slot) ?? ""))]);

        string[] Column(string key) => general.stringItems.Get(key, "").Split(Separator);
    }

    public void WriteTo(SaveData general)
    {
        general.intItems.Set(CountKey, Entries.Count);
        general.stringItems.Set(NamesKey, string.Join(Separator, Entries.Select(entry => entry.Name)));
        general.stringItems.Set(LevelsKey, string.Join(Separator, Entries.Select(entry => entry.Level)));
        general.stringItems.Set(TimesKey, string.Join(Separator, Entries.Select(entry => entry.Time)));
    }

    public int Find(string name) =>
        name.Length == 0 ? TFPlayerPrefs.NoSlot : Entries.ToList().FindIndex(entry => entry.Name == name);

    /// <summary>The directory after a save into a slot in use, or into the next one.</summary>
    public SaveDirectory With(int slot, SaveData game) =>
        new([.. Entries.Take(slot), new Entry(game.ID, game.InLevel, game.TimeStamp), .. Entries.Skip(slot + 1)]);

    /// <summary>One slot in use.</summary>
    internal sealed record Entry(string Name, int Level, string Time);
}
