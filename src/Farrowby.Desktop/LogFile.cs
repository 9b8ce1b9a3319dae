using System.Diagnostics;

namespace Farrowby.Desktop;

/// <summary>
/// The record of this run, kept beside the saved games. The game runs without it when it cannot be written, or when
/// something other than a plain file has its name.
/// </summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>The name of the log in the data folder.</summary>
    public const string FileName = "log.txt";

    /// <summary>A fault that repeats in every frame must not fill the disk.</summary>
    private const int MostLines = 20_000;

    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly Lock turn = new();
    private readonly FileStream? file;
    private int lines;

    /// <summary>
    /// Starts a fresh log in the folder, in place of the last run's; without one, a line on the console says why.
    /// </summary>
    public LogFile(string folder)
    {
        Location = Path.Combine(folder, FileName);
        try
        {
            file = new FolderStorage(folder).Create(FileName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No log is being kept: {failure.Message}");
        }
    }

    /// <summary>Where the log is, or would be.</summary>
    public string Location { get; }

    /// <summary>
    /// Adds a line with the seconds since the start, from any thread; after 20,000 lines, or a failed write, nothing more is
    /// written.
    /// </summary>
    public void Write(string message)
    {
        lock (turn)
        {
            try
            {
                if (lines++ < MostLines)
                {
                    file?.Write(System.Text.Encoding.UTF8.GetBytes($"{age.Elapsed.TotalSeconds,9:0.000}  {message}\n"));
                }
            }
            catch (IOException)
            {
                lines = MostLines;
            }
        }
    }

    /// <summary>Closes the log; later lines are dropped.</summary>
    public void Dispose()
    {
        lock (turn)
        {
            lines = MostLines;
            file?.Dispose();
        }
    }
}
