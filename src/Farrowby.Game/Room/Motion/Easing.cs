namespace Farrowby.Game.Room;

/// <summary>The curves that tweens follow from 0 to 1.</summary>
internal static class Easing
{
    /// <summary>Whether a change that is to take this long is simply made at once.</summary>
    public static bool IsInstant(float seconds) => seconds < 0.001f;

    public static float Smooth(float progress) => progress * progress * (3 - 2 * progress);

    public static float Out(float progress) => 1 - (progress - 1) * (progress - 1);
}
