namespace Farrowby.Desktop;

/// <summary>Forgives the game its faults, and logs each of them once.</summary>
internal sealed class LoggingListener(Action<string> log) : IRunListener
{
    private readonly HashSet<string> reported = [];

    public void Info(string message) => log(message);

    public void Miss(string kind, string name) => Report($"Missing {kind}: {name}");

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
