/*
 * Starts the program as a separate process, twice on one new data folder, and times each start
 * until its log holds the first-picture message. A run with --help ends beforehand, so that work
 * done only once falls outside the timing. The second start meets what the first left in the
 * folder, so their order matters.
 */
using System.Diagnostics;
using System.Drawing;
using Farrowby.Desktop;

namespace Farrowby.Dev.Measuring;

/// <summary>Times the program, started as a player starts it, up to its first picture.</summary>
internal static class StartUpBench
{
    private const double BudgetMilliseconds = 1000;

    public static Figure[] Measure(Size windowSize)
    {
        using (var build = Play("--help"))
        {
            build.WaitForExit();
        }

        var data = Directory.CreateTempSubdirectory();
        try
        {
            return
            [
                new Figure("first picture ever", TimeToFirstPicture(data.FullName, windowSize), "ms", BudgetMilliseconds),
                new Figure("on a later start", TimeToFirstPicture(data.FullName, windowSize), "ms", BudgetMilliseconds),
            ];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static double TimeToFirstPicture(string dataFolder, Size windowSize)
    {
        var log = Path.Combine(dataFolder, LogFile.FileName);
        // Emptied before the clock starts, or the second start could find the first one's message
        // and stop at once.
        File.WriteAllText(log, "");
        var watch = Stopwatch.StartNew();
        using var game = Play("--data", dataFolder, "--size", $"{windowSize.Width}x{windowSize.Height}");
        while (!SoFar(log).Contains(DesktopHost.FirstPictureMessage, StringComparison.Ordinal))
        {
            // Serves as the pause between looks at the log and as the check for an early exit, so
            // a reading can run about 5 ms late.
            if (game.WaitForExit(milliseconds: 5))
            {
                throw new InvalidOperationException($"The game showed nothing: {game.StandardError.ReadToEnd()}");
            }
        }

        var taken = watch.Elapsed.TotalMilliseconds;
        game.Kill();
        // Kill returns before the process has ended; waiting keeps it from overlapping the next
        // start or the folder's deletion.
        game.WaitForExit();
        return taken;
    }

    // The game clears away the log of the last run before it makes its own, so for a moment there is none.
    private static string SoFar(string log)
    {
        try
        {
            return File.ReadAllText(log);
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    private static Process Play(params string[] options) => Process.Start(new ProcessStartInfo(Repository.PathTo("play"), options)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;
}
