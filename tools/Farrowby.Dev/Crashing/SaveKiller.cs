/*
 * Tests that saves survive a sudden end of the program. Run may first play a game into the folder,
 * then calls KillOnce for each run and starts the program one last time. KillOnce gets a saving
 * program from Started, kills it after a random wait, reads its log and the stored saves, and lets
 * Compare match the two. The finished marks carry over from run to run, because a save made in an
 * early run must still be whole after later kills. Faults are collected and do not stop the
 * series.
 */
using System.Diagnostics;
using Farrowby.Dev.Playing;

namespace Farrowby.Dev.Crashing;

/// <summary>
/// Starts the real program on one data folder again and again. Each time it saves without end, is killed at a random
/// moment, and must then start again with every save that it had finished whole: the last finished one under each name,
/// or the one that was cut off if that had reached the disk.
/// </summary>
public sealed class SaveKiller(string dataFolder, KillOptions options)
{
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Farrowby.Desktop.dll");

    /// <summary>
    /// The seed fixes the series of waits; a run that fails to start draws none.
    /// </summary>
    private readonly Random random = new(options.Seed);
    /// <summary>
    /// The mark each drill name should hold on disk, over all runs so far.
    /// </summary>
    private readonly Dictionary<string, DrillMark> finished = [];
    private readonly List<string> faults = [];
    private int killedMidSave;
    private int savesFinished;
    private int slotsChecked;

    public KillFigures Run()
    {
        Directory.CreateDirectory(dataFolder);
        if (options.Plays.Count > 0)
        {
            PlayIntoFolder();
        }

        // Runs count from 1, so no real mark equals the default 0.0, which Compare relies on.
        for (var run = 1; run <= options.Kills; run++)
        {
            KillOnce(run);
        }

        // The last kill must leave a program that starts as well.
        using (var last = Started(options.Kills + 1))
        {
            last?.Kill();
        }

        return new KillFigures(options.Kills, killedMidSave, savesFinished, slotsChecked, faults);
    }

    private void PlayIntoFolder()
    {
        var play = Playthrough.Of(options.Plays, new PlayOptions { Storage = new FolderStorage(dataFolder) });
        play.Run();
        // GeneralSave is static and is not told which game to save, so this game's world is made
        // current first.
        play.Player.Game.World.MakeCurrent();
        TFPlayerPrefs.GeneralSave();
    }

    private void KillOnce(int run)
    {
        using var program = Started(run);
        // Started has already recorded why it failed, so the series just goes on with the next
        // run.
        if (program is null)
        {
            return;
        }

        // NextDouble stays below 1, so the wait runs from zero up to the longest: a draw of 0.5
        // with 5 seconds gives 2500 ms. It starts once Started has seen a finished save.
        var wait = TimeSpan.FromMilliseconds(random.NextDouble() * options.LongestWait.TotalMilliseconds);
        Thread.Sleep(wait);
        program.Kill();
        // Kill does not wait for the end, and the log and saves must not be read while the program
        // can still write.
        program.WaitForExit();

        var log = DrillLog.Of(LogText(), run);
        killedMidSave += log.Unfinished is null ? 0 : 1;
        savesFinished += log.Finished.Count;
        // Must come before Compare, which judges the disk by these marks.
        foreach (var (name, mark) in log.Finished)
        {
            finished[name] = mark;
        }

        var stored = StoredSaves.Read(dataFolder);
        slotsChecked += stored.Slots;
        Fault(run, stored.Faults);
        // Compare is a lazy iterator: its checks, and its changes to the finished marks, happen
        // while Fault walks through it.
        Fault(run, Compare(stored, log.Unfinished));
        options.Output.WriteLine(
            $"kill {run,3} after {wait.TotalMilliseconds,4:0} ms{(log.Unfinished is { } cut ? $", during {cut.Mark}" : "")}: "
            + $"{stored.Slots} slots, {(stored.Faults.Count == 0 ? "whole" : "DAMAGED")}");
    }

    /// <summary>Whether each finished save is there as it was finished, or as the cut-off save left it.</summary>
    private IEnumerable<string> Compare(StoredSaves stored, (string Name, DrillMark Mark)? unfinished)
    {
        foreach (var (name, (mark, hasPicture)) in stored.Drills)
        {
            var isFinished = finished.TryGetValue(name, out var expected) && mark == expected;
            // A cut-off save may have reached the disk before its end was logged. If Drill 2
            // finished as 4.7 and 4.9 was cut off, both are accepted, and 4.9 then becomes the
            // mark for later runs. No picture is asked of it in this run.
            if (unfinished is { } cut && cut.Name == name && cut.Mark == mark)
            {
                finished[name] = mark;
            }
            else if (!isFinished)
            {
                // TryGetValue leaves the default mark for an unknown name, which tells a save that
                // was never logged from an outdated one.
                var fate = expected == default ? "never saved" : $"overwritten by {expected}";
                yield return $"{name} holds {mark}, which was {fate}";
            }
            else if (!hasPicture)
            {
                yield return $"{name} ({mark}) has lost its picture";
            }
        }

        foreach (var lost in finished.Keys.Except(stored.Drills.Keys))
        {
            yield return $"the finished save {lost} is gone";
        }
    }

    /// <summary>The program, once it has shown that it starts and saves; null when it does not.</summary>
    private Process? Started(int run)
    {
        var start = new ProcessStartInfo("dotnet", [Program, "--data", dataFolder, "--size", "640x360"])
        {
            WorkingDirectory = dataFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["FARROWBY_SAVE_DRILL"] = $"{run}", ["SDL_AUDIO_DRIVER"] = "none" },
        };
        // Applied after the fixed variables, so an option with the same name wins.
        foreach (var (name, value) in options.Environment)
        {
            start.Environment[name] = value;
        }

        var program = Process.Start(start)!;
        // The output is read and thrown away, because a full pipe would block the program in
        // mid-run.
        program.OutputDataReceived += (_, _) => { };
        program.ErrorDataReceived += (_, _) => { };
        program.BeginOutputReadLine();
        program.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        // Waits for an exit, the time limit or the first finished save of this run. The run number
        // matters, as marks of earlier runs in the log must not count.
        while (!program.HasExited && clock.Elapsed < options.StartLimit && DrillLog.Of(LogText(), run).Finished.Count == 0)
        {
            Thread.Sleep(20);
        }

        // Read again after the loop, so that what was logged just before an exit is seen.
        var text = LogText();
        var told = text.Split('\n').Where(line => line.Contains("Notice:") || line.Contains("Failure in"));
        Fault(run, told.Select(line => line.Trim()));
        if (DrillLog.Of(text, run).Finished.Count > 0 && !program.HasExited)
        {
            return program;
        }

        Fault(run, [program.HasExited ? $"the program ended with {program.ExitCode}" : "the program made no save"]);
        program.Kill();
        program.Dispose();
        return null;
    }

    private string LogText()
    {
        try
        {
            var path = Path.Combine(dataFolder, "log.txt");
            // The program may hold its log open for writing, so the reader has to allow shared
            // writing to open it at all.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd();
        }
        catch (IOException)
        {
            // A log that does not exist yet also lands here, and reads as one without saves, so
            // the polling in Started goes on.
            return "";
        }
    }

    /// <summary>
    /// Adds each fault to the final figures and prints it at once, so a long series shows its
    /// faults as they come.
    /// </summary>
    private void Fault(int run, IEnumerable<string> found)
    {
        foreach (var fault in found)
        {
            faults.Add($"run {run}: {fault}");
            options.Output.WriteLine($"FAULT run {run}: {fault}");
        }
    }
}
