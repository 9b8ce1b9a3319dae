namespace Farrowby.Engine.Timing;

/// <summary>How long a routine or a delayed call waits; always at least until the next frame.</summary>
public readonly record struct Pause(float Seconds, bool InRealTime)
{
    public static Pause NextFrame => default;

    public static Pause For(float seconds) => new(seconds, InRealTime: false);

    public static Pause ForRealTime(float seconds) => new(seconds, InRealTime: true);
}
