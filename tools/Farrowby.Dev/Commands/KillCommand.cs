/*
 * Reads the options, prepares an empty data folder and a display, and hands the work to
 * SaveKiller, whose fault count decides the result. The nested Xvfb class owns a server process
 * that lives as long as Run does. The data folder is left in place afterwards and its path
 * printed, so that a damaged save can be looked at.
 */
using System.Diagnostics;
using Farrowby.Dev.Crashing;

namespace Farrowby.Dev.Commands;

/// <summary>Kills the real program again and again while it saves, and checks after each kill that no save is damaged.</summary>
internal sealed class KillCommand : ICommand
{
    public string Name => "kill";

    public string Usage => "[--kills N] [--seed N] [--longest MS] [--data DIR] [--offscreen] [PLAYTHROUGH...]";

    public bool Run(Arguments arguments)
    {
        var kills = arguments.Number("--kills") ?? 200;
        var seed = arguments.Number("--seed") ?? 1;
        var longest = arguments.Number("--longest") ?? 5000;
        var data = arguments.Option("--data");
        var offscreen = arguments.Switch("--offscreen");
        // Called after the options are taken out, so what is left are playthrough files.
        var plays = arguments.Rest();
        if (plays.FirstOrDefault(file => !File.Exists(file)) is { } missing)
        {
            throw new UsageException($"There is no file {missing}.");
        }

        var folder = data ?? Directory.CreateTempSubdirectory("farrowby-kill-").FullName;
        // SaveKiller knows only the drill saves of its own runs, and would report older ones as
        // never saved. A folder that does not exist yet is fine, since SaveKiller creates it.
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
        {
            throw new UsageException($"{folder} is not empty.");
        }

        // Started after the argument checks, so a usage error leaves no server behind. It is
        // disposed when Run ends, after the last kill.
        using var display = offscreen ? null : Xvfb.Start();
        var options = new KillOptions
        {
            Kills = kills,
            Seed = seed,
            LongestWait = TimeSpan.FromMilliseconds(longest),
            Plays = plays.Count > 0 ? plays : [Repository.PathTo("tests/playthroughs/mailroom.play")],
            Environment = display is null
                ? new Dictionary<string, string> { ["SDL_VIDEO_DRIVER"] = "offscreen" }
                : new Dictionary<string, string> { ["DISPLAY"] = display.Name },
            Output = Console.Out,
        };

        var clock = Stopwatch.StartNew();
        var figures = new SaveKiller(folder, options).Run();
        Console.WriteLine($"{figures} in {clock.Elapsed.TotalMinutes:0.0} minutes; the data is in {folder}");
        return figures.Faults.Count == 0;
    }

    /// <summary>An X server of its own, so that the program has a real window.</summary>
    private sealed class Xvfb : IDisposable
    {
        private readonly Process server;

        private Xvfb(Process server, string name) => (this.server, Name) = (server, name);

        public string Name { get; }

        public static Xvfb Start()
        {
            // With -displayfd the server picks a free display number itself and writes it to
            // descriptor 1, its standard output.
            var arguments = new[] { "-displayfd", "1", "-nocursor", "-screen", "0", "1280x720x24" };
            var server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            // ReadLine waits until the server has written its number, so the program is not
            // started too early. The number 99 gives the name ":99".
            return new Xvfb(server, $":{server.StandardOutput.ReadLine()}");
        }

        /// <summary>Asked politely, the server removes its socket.</summary>
        public void Dispose()
        {
            // Process.Kill would send SIGKILL on Unix, which a process can't handle and so can't
            // clean up after; hence the separate kill command with TERM.
            Process.Start("kill", ["-TERM", $"{server.Id}"]).WaitForExit();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
