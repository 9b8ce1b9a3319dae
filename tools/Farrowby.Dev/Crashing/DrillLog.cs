using System.Text.RegularExpressions;

namespace Farrowby.Dev.Crashing;

/// <summary>A save of the drill: the run that made it and its round in that run, as it also stands inside the save.</summary>
public readonly record struct DrillMark(int Run, int Round)
{
    public override string ToString() => $"{Run}.{Round}";
}

/// <summary>What one run of the drill logged: the saves it began and those it finished.</summary>
public sealed partial class DrillLog
{
    private DrillLog(string text, int run)
    {
        foreach (Match line in DrillLine().Matches(text))
        {
            var mark = new DrillMark(int.Parse(line.Groups["run"].Value), int.Parse(line.Groups["round"].Value));
            if (mark.Run != run)
            {
                continue;
            }

            var name = line.Groups["name"].Value;
            if (line.Groups["state"].Value == "saved")
            {
                Finished[name] = mark;
                Unfinished = null;
            }
            else
            {
                Unfinished = (name, mark);
            }
        }
    }

    /// <summary>The last finished save under each name.</summary>
    public Dictionary<string, DrillMark> Finished { get; } = [];

    /// <summary>The save that had begun and not finished when the log ends, if any.</summary>
    public (string Name, DrillMark Mark)? Unfinished { get; private set; }

    public static DrillLog Of(string text, int run) => new(text, run);

    [GeneratedRegex(
        @"^\s*[\d.]+\s+(?<name>Drill \d+): (?<run>\d+)\.(?<round>\d+) (?<state>saving|saved)$", RegexOptions.Multiline)]
    private static partial Regex DrillLine();
}
