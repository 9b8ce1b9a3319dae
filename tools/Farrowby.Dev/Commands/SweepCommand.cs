/*
 * Hands Sweep a playthrough of the --along file or the standard route, with the level numbers and
 * the --brief switch, and prints its report. What was never reached or answered is listed for
 * information; only the faults and the trial count decide the result.
 */
using Farrowby.Dev.Playing;
using Farrowby.Dev.Sweeping;

namespace Farrowby.Dev.Commands;

/// <summary>At points along the route, tries every verb and held item on every hotspot, and every dialogue option.</summary>
internal sealed class SweepCommand : ICommand
{
    public string Name => "sweep";

    public string Usage => "[LEVEL...] [--along FILE] [--brief]";

    public bool Run(Arguments arguments)
    {
        var files = arguments.Option("--along") is { } file ? [file] : Playthrough.Route;
        var brief = arguments.Switch("--brief");
        var levels = arguments.Rest().Select(Arguments.ToNumber).ToList();
        var report = Sweep.Run(Playthrough.Of(files, new PlayOptions()), levels, brief);
        Print("never reached", report.NeverReached);
        Print("never answered", report.NeverAnswered);
        Print("FAULT", report.Faults.Order());
        Console.WriteLine($"{report.TrialCount} trials, {report.OptionCount} dialogue options, {report.Faults.Count} faults");
        // A sweep without a single trial fails too, since it has shown nothing.
        return report is { TrialCount: > 0, Faults.IsEmpty: true };
    }

    private static void Print(string heading, IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            Console.WriteLine($"{heading}: {line}");
        }
    }
}
