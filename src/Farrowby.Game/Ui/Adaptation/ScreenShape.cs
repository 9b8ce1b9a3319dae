namespace Farrowby.Game.Ui;

/// <summary>The screen that the interface is designed for, and the other shapes it knows.</summary>
internal static class ScreenShape
{
    public const float DesignWidth = 1920f;
    public const float DesignHeight = 1080f;
    public const float Widescreen = DesignWidth / DesignHeight;

    private const float Tolerance = 0.05f;

    /// <summary>The long side over the short side.</summary>
    public static float Aspect => PersistentScript.GetAspectRatio();

    public static bool IsWidescreen(float aspect) => MathF.Abs(aspect - Widescreen) < Tolerance;

    public static bool IsSixteenByTen(float aspect) => MathF.Abs(aspect - 1.6f) < Tolerance;

    public static bool IsThreeByTwo(float aspect, float tolerance = Tolerance) => MathF.Abs(aspect - 1.5f) < tolerance;
}
