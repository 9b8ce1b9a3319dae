using System.Runtime.ExceptionServices;

namespace Farrowby.Engine.Scenes;

/// <summary>The listener of tests and tools: it keeps the messages, and ends the step at the first miss or exception.</summary>
public sealed class StrictListener : IRunListener
{
    /// <summary>Every plain message so far.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>Every miss so far, as "kind: name".</summary>
    public List<string> Misses { get; } = [];

    /// <summary>Set by a test that provokes misses on purpose and reads them from <see cref="Misses"/>.</summary>
    public bool ToleratesMisses { get; set; }

    /// <summary>Keeps the message.</summary>
    public void Info(string message) => Messages.Add(message);

    /// <summary>
    /// Keeps the miss, and throws <see cref="KeyNotFoundException"/> unless <see cref="ToleratesMisses"/> is set.
    /// </summary>
    public void Miss(string kind, string name)
    {
        Misses.Add($"{kind}: {name}");
        if (!ToleratesMisses)
        {
            throw new KeyNotFoundException($"Missing {kind}: {name}");
        }
    }

    /// <summary>Throws the exception again, so that the step ends with it.</summary>
    public void Failure(Exception exception, string source) => ExceptionDispatchInfo.Throw(exception);
}
