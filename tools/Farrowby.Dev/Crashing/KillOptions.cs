namespace Farrowby.Dev.Crashing;

/// <summary>How often and how the program is killed while it saves.</summary>
public sealed record KillOptions
{
    public int Kills { get; init; } = 200;

    public int Seed { get; init; } = 1;

    /// <summary>The longest time between the first finished save of a run and the kill.</summary>
    public TimeSpan LongestWait { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>How long a start may take before it counts as failed.</summary>
    public TimeSpan StartLimit { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>Playthroughs played into the data folder before the first start, so that each save holds a real game.</summary>
    public IReadOnlyList<string> Plays { get; init; } = [];

    /// <summary>Set for the program's process, such as DISPLAY or SDL_VIDEO_DRIVER.</summary>
    public IReadOnlyDictionary<string, string> Environment { get; init; } = new Dictionary<string, string>();

    public TextWriter Output { get; init; } = TextWriter.Null;
}

/// <summary>What a series of kills found.</summary>
public sealed record KillFigures(int Kills, int KilledMidSave, int SavesFinished, int SlotsChecked, IReadOnlyList<string> Faults)
{
    public override string ToString() =>
        $"{Kills} kills, {KilledMidSave} of them in the middle of a save; {SavesFinished} saves finished; "
        + $"{SlotsChecked} slots checked after the kills; {Faults.Count} faults";
}
