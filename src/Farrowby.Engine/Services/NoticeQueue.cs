namespace Farrowby.Engine.Services;

/// <summary>Short messages for the player, shown one after another for as long as each takes to read.</summary>
public sealed class NoticeQueue
{
    private const float LeastSeconds = 3;
    private const float SecondsPerCharacter = 0.04f;
    private const float FadeSeconds = 0.3f;

    private readonly Queue<(string Text, Picture? Emblem)> waiting = [];
    private float age;

    /// <summary>The notice that is showing, if any.</summary>
    public string? Current => waiting.TryPeek(out var notice) ? notice.Text : null;

    /// <summary>The picture beside the current notice, if it has one.</summary>
    public Picture? Emblem => waiting.TryPeek(out var notice) ? notice.Emblem : null;

    /// <summary>How far the current notice has come into view, from 0 to 1 and back.</summary>
    public float Presence => Current is null ? 0 : Maths.Clamp01(MathF.Min(age, Lifetime - age) / FadeSeconds);

    private float Lifetime => LeastSeconds + ((Current?.Length ?? 0) * SecondsPerCharacter);

    internal void Add(string text, Picture? emblem)
    {
        if (!waiting.Contains((text, emblem)))
        {
            waiting.Enqueue((text, emblem));
        }
    }

    internal void Advance(float seconds)
    {
        age = Current is null ? 0 : age + seconds;
        if (age >= Lifetime)
        {
            waiting.Dequeue();
            age = 0;
        }
    }
}
