using System.Collections.Concurrent;

namespace Farrowby.Engine.Services;

/// <summary>Carries answers from any thread to the start of a later frame on the game's own.</summary>
public sealed class Inbox
{
    private readonly ConcurrentQueue<Action> answers = [];

    public void Post(Action answer) => answers.Enqueue(answer);

    internal void Deliver()
    {
        for (var waiting = answers.Count; waiting > 0 && answers.TryDequeue(out var answer); waiting--)
        {
            answer();
        }
    }
}
