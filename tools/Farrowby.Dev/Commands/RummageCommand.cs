/*
 * Builds a playthrough from the --along file or the standard route, lets Rummage play at random
 * from it, and prints the faults, any of which makes the command fail.
 */
using Farrowby.Dev.Playing;
using Farrowby.Dev.Sweeping;

namespace Farrowby.Dev.Commands;

/// <summary>Plays at random from points along the route.</summary>
internal sealed class RummageCommand : ICommand
{
    public string Name => "rummage";

    public string Usage => "[LEVEL...] [--minutes N] [--seed N] [--along FILE]";

    public bool Run(Arguments arguments)
    {
        var files = arguments.Option("--along") is { } file ? [file] : Playthrough.Route;
        var minutes = arguments.Number("--minutes") ?? 600;
        var seed = arguments.Number("--seed") ?? 0;
        // The words left after the options must be numbers; without any, Rummage gets an empty
        // list.
        var levels = arguments.Rest().Select(Arguments.ToNumber).ToList();
        var (faults, frames) = Rummage.Run(Playthrough.Of(files, new PlayOptions()), levels, minutes, seed);
        faults.ForEach(fault => Console.WriteLine($"FAULT: {fault}"));
        Console.WriteLine($"{minutes} minutes of random play ({frames} frames in the game), {faults.Count} faults");
        return faults.Count == 0;
    }
}
