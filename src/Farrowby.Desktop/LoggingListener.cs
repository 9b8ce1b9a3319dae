namespace Farrowby.Desktop;

/// <summary>Forgives the game its faults, and logs each of them once; only a missing scene it cannot forgive.</summary>
internal sealed class LoggingListener(Action<string> log) : IRunListener
{
    private const string Scene = "level";

    private readonly HashSet<string> reported = [];

    /// <summary>What the game cannot go on without, once it is found missing.</summary>
    public string? Vital { get; private set; }

    /// <summary>Logs the message.</summary>
    public void Info(string message) => log(message);

    /// <summary>Logs the miss the first time it happens; a missing scene also sets <see cref="Vital"/>.</summary>
    public void Miss(string kind, string name)
    {
        Report($"Missing {kind}: {name}");
        Vital ??= kind == Scene ? $"it has no scene {name}." : null;
    }

    /// <summary>Logs the failure the first time it happens, and shows a fault of the content on the console as well.</summary>
    public void Failure(Exception exception, string source)
    {
        if (Report($"Failure in {source}: {exception}") && exception is ContentException)
        {
            Console.Error.WriteLine(exception.Message);
        }
    }

    private bool Report(string fault)
    {
        var isNew = reported.Add(fault);
        if (isNew)
        {
            log(fault);
        }

        return isNew;
    }
}
