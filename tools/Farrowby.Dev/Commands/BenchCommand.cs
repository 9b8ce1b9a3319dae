/*
 * Runs the benches one after another, prints a line of figures for each, and succeeds only if all
 * figures keep their budgets. Words are checked first; then, on Linux without a display, the whole
 * command is run again in a child process under a virtual screen. The start-up is measured before
 * this process opens its own window, which the route, largest-room and level benches then share.
 */
using System.Diagnostics;
using System.Drawing;
using Farrowby.Desktop;
using Farrowby.Dev.Measuring;

namespace Farrowby.Dev.Commands;

/// <summary>Measures the start-up and the title and every room, or the levels named, against the game's budgets.</summary>
internal sealed class BenchCommand : ICommand
{
    private static readonly Size WindowSize = new(1280, 720);

    /// <summary>The most memory that the whole program may hold at any time.</summary>
    private const double MostMegabytes = RouteBench.MemoryBudgetMegabytes;

    public string Name => "bench";

    private const string Route = "route";
    private const string Largest = "largest";

    public string Usage => $"[LEVEL...] [{Route}] [{Largest}]";

    public bool Run(Arguments arguments)
    {
        var words = arguments.Rest();
        var everything = words.Count == 0;
        // What is neither of the two key words must be a level number, or ToNumber throws.
        var named = words.Where(word => word is not (Route or Largest)).Select(Arguments.ToNumber).ToList();
        foreach (var unknown in named.Where(level => !Repository.Content.Levels.ContainsKey(level)))
        {
            throw new UsageException($"There is no level {unknown}.");
        }

        // This comes after the words are checked, so a wrong one is reported without starting a
        // second process.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return RunAgainUnderXvfb();
        }

        Console.WriteLine($"machine   {Load()}");
        var allWell = Print("program", StartUpBench.Measure(WindowSize));
        using var window = new GameWindow(WindowSize);
        if (everything || words.Contains(Route))
        {
            // The &= operator does not short-circuit, so the benches go on after a missed budget.
            allWell &= Print(Route, RouteBench.Measure(window));
        }

        if (everything || words.Contains(Largest))
        {
            allWell &= Print(Largest, LargestRoomBench.Measure(window));
        }

        // Naming only "route" or "largest" leaves the named list empty, so no level is measured
        // then.
        foreach (var level in everything ? TitleAndRooms() : named)
        {
            allWell &= Print($"level {level}", LevelBench.Measure(level, window));
        }

        // The peak covers this process's whole life, so it is read after the benches. Shifting by
        // 20 turns bytes into megabytes: 314572800 becomes 300.
        allWell &= Print("all told", [new Figure("peak memory", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, "MB", Most: MostMegabytes)]);
        Console.WriteLine($"machine   {Load()}");
        Console.WriteLine(allWell ? "Every figure is within its budget." : "The figures marked with ! miss their budgets.");
        return allWell;
    }

    /// <summary>Memory and time rise when other programs keep the cores busy, so every figure comes with how busy they were.</summary>
    private static string Load()
    {
        var cores = $"{Environment.ProcessorCount} cores";
        const string averages = "/proc/loadavg";
        // Linux begins this file with three averages, split by spaces. Where it is absent, only
        // the core count is printed.
        return File.Exists(averages) && File.ReadAllText(averages).Split(' ') is [var one, var five, var fifteen, ..]
            ? $"{cores}, load {one} over a minute, {five} over five, {fifteen} over fifteen"
            : cores;
    }

    private static IEnumerable<int> TitleAndRooms() => Repository.Content.Levels
        .Where(level => level.Key == Level.Start || level.Value.Path.StartsWith("rooms/", StringComparison.Ordinal))
        .Select(level => level.Key);

    private static bool Print(string subject, Figure[] figures)
    {
        Console.WriteLine($"{subject,-10}{string.Join("  |  ", figures)}");
        return Array.TrueForAll(figures, figure => figure.IsWithinBudget);
    }

    private static bool RunAgainUnderXvfb()
    {
        var screen = $"--server-args=-screen 0 {WindowSize.Width}x{WindowSize.Height}x24";
        // The first command-line argument is the program's own path, which is what dotnet needs to
        // start it again. xvfb-run sets DISPLAY for the child, so the child measures and does not
        // come back here. The screen setting has spaces but must stay one argument.
        using var inner = Process.Start("xvfb-run", ["--auto-servernum", screen, "dotnet", .. Environment.GetCommandLineArgs()]);
        inner.WaitForExit();
        return inner.ExitCode == 0;
    }
}
