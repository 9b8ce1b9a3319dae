namespace Farrowby.Game.Room;

/// <summary>One value on its way from a start to a target: its first frame shows the start and its last the target.</summary>
internal sealed class Tween<T>
    where T : struct
{
    public T Start { get; private set; }

    public T Target { get; private set; }

    public bool IsRunning { get; private set; }

    public float Progress { get; private set; }

    public float Duration { get; private set; }

    public void Begin(T start, T target, float seconds)
    {
        Start = start;
        Target = target;
        Duration = seconds;
        Progress = 0;
        IsRunning = true;
    }

    public void Stop() => IsRunning = false;

    /// <summary>Answers the share of the way to show in this frame, and moves on by the frame's time.</summary>
    public float Advance(float seconds)
    {
        var shown = Maths.Clamp01(Progress);
        IsRunning = Progress < 1;
        Progress = Duration > 0 ? Progress + seconds / Duration : 1;
        return shown;
    }
}
