/*
 * Starts the built program through dotnet with its error stream captured, and lets a test read its
 * log, ask it to end and collect its exit code. Disposal kills it if need be and deletes its data
 * folder, so the log must be read before then.
 */
using System.Diagnostics;

namespace Farrowby.Desktop.Tests;

/// <summary>The real program in a process of its own, with a data folder that is thrown away afterwards.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;

    public RunningProgram(string[] options, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location, "--data", DataFolder, .. options])
        {
            RedirectStandardError = true,
            WorkingDirectory = DataFolder,
        };
        // A test must not open a window on the developer's own desktop, so a display has to be
        // passed in.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        // Set last, so a caller's value replaces a default such as the audio driver.
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        // Reading starts at once, because a full pipe would block the program and it would never
        // end.
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>A content folder with one small scene in place of the game.</summary>
    public static string Stage { get; } = Path.Combine(AppContext.BaseDirectory, "Stage");

    public string DataFolder { get; } = Directory.CreateTempSubdirectory().FullName;

    public string Log => File.ReadAllText(Path.Combine(DataFolder, LogFile.FileName));

    public void AskToEnd() => Shell.AskToEnd(process);

    public (int ExitCode, string Errors) WaitForEnd()
    {
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        // Kill does not wait, and the folder can be deleted reliably only once the process has let
        // go of its files.
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
