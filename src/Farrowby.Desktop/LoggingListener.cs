namespace Farrowby.Desktop;

/// <summary>Forgives the game its faults, and logs each of them once; only a missing scene it cannot forgive.</summary>
internal sealed class LoggingListener(Action<string> log) : IRunListener
{
    private const string Scene = "level";

    private readonly HashSet<string> reported = [];

    /// <summary>What the game cannot go on without, once it is found missing.</summary>
    public string? Vital { get; private set; }

    public void Info(string message) => log(message);

    public void Miss(string kind, string name)
    {
        Report($"Missing {kind}: {name}");
        Vital ??= kind == Scene ? $"it has no scene {name}." : null;
    }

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
