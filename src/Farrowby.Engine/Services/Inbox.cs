using System.Collections.Concurrent;

namespace Farrowby.Engine.Services;

/// <summary>Carries answers from any thread to the start of a later frame on the game's own.</summary>
public sealed class Inbox
{
    private readonly ConcurrentQueue<Action> answers = [];

    /// <summary>Queues an answer, from any thread; it is called on the game's thread at the start of the next frame.</summary>
    public void Post(Action answer) => answers.Enqueue(answer);

    internal void Deliver()
    {
        for (var waiting = answers.Count; waiting > 0 && answers.TryDequeue(out var answer); waiting--)
        {
            answer();
        }
    }
}
