namespace Farrowby.Engine.Scenes;

/// <summary>Hears what goes wrong in a run. The game logs it; tests and tools fail on it.</summary>
public interface IRunListener
{
    /// <summary>A plain message about the run, for the log.</summary>
    void Info(string message);

    /// <summary>Something was asked for that does not exist, such as a sound or an object.</summary>
    void Miss(string kind, string name);

    /// <summary>A component threw; unless the listener throws in turn, the frame goes on.</summary>
    void Failure(Exception exception, string source);
}

/// <summary>A world's way to its <see cref="IRunListener"/>.</summary>
public sealed class RunLog(IRunListener listener)
{
    /// <summary>Whether plain messages are passed on; misses and failures always are.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Passes a plain message on, unless messages are turned off.</summary>
    public void Info(string message)
    {
        if (Enabled)
        {
            listener.Info(message);
        }
    }

    /// <summary>Reports something asked for that does not exist, such as "object" and its name; the listener may throw.</summary>
    public void Miss(string kind, string name) => listener.Miss(kind, name);

    /// <summary>Reports an exception that a component or device threw, with what threw it; the listener may throw.</summary>
    public void Failure(Exception exception, object source) => listener.Failure(exception, $"{source}");
}
