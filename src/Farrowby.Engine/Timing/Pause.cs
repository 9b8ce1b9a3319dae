namespace Farrowby.Engine.Timing;

/// <summary>How long a routine or a delayed call waits; always at least until the next frame.</summary>
public readonly record struct Pause(float Seconds, bool InRealTime)
{
    /// <summary>Waits until the next frame.</summary>
    public static Pause NextFrame => default;

    /// <summary>Waits this many seconds of game time, which a pause stops; at least until the next frame.</summary>
    public static Pause For(float seconds) => new(seconds, InRealTime: false);

    /// <summary>Waits this many seconds of real time, which runs on in a pause; at least until the next frame.</summary>
    public static Pause ForRealTime(float seconds) => new(seconds, InRealTime: true);
}
