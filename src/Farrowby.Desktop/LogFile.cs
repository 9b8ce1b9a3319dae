using System.Diagnostics;

namespace Farrowby.Desktop;

/// <summary>
/// The record of this run, kept beside the saved games. The game runs without it when it cannot be written, or when
/// something other than a plain file has its name.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    /// <summary>A fault that repeats in every frame must not fill the disk.</summary>
    private const int MostLines = 20_000;

    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly Lock turn = new();
    private readonly FileStream? file;
    private int lines;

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

    public string Location { get; }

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

    public void Dispose()
    {
        lock (turn)
        {
            lines = MostLines;
            file?.Dispose();
        }
    }
}
