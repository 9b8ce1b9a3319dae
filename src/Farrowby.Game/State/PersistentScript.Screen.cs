/*
 * Measures the screen and sets the frame rate. Sizes are read from the current world on each
 * question, so a resized or turned screen shows at once, except in VerySmallScreen, which changes
 * only when DetermineScreenSize runs.
 */
namespace Farrowby.Game.State;

public sealed partial class PersistentScript
{
    private const int BaseFrameRate = 30;

    public static float ScreenW => World.Current.Screen.Width;
    public static float ScreenH => World.Current.Screen.Height;

    /// <summary>The screen's long side over its short side.</summary>
    public static float aspectRatio => DetermineAspectRatio();

    public static float GetAspectRatio() => aspectRatio;

    /// <summary>
    /// Orientation does not matter: 1920 by 1080 and 1080 by 1920 both give about 1.78.
    /// </summary>
    public static float DetermineAspectRatio() => MathF.Max(ScreenW, ScreenH) / MathF.Min(ScreenW, ScreenH);

    /// <summary>Aims at 30, 60 or 120 frames a second, with physics in step.</summary>
    public static void SwitchTargetFrameRate(int timesThirty)
    {
        var world = World.Current;
        var rate = timesThirty * BaseFrameRate;
        // Other multiples are ignored, 3 for example. A target already within 3 frames of the
        // wanted rate returns early too, and then the physics step is not looked at either.
        if (timesThirty is not (1 or 2 or 4) || Math.Abs(world.Screen.TargetFrameRate - rate) < 3)
        {
            return;
        }

        world.Screen.TargetFrameRate = rate;
        // Small differences are left alone: a step of 0.02 stays when switching to 60 frames, as
        // 1/60 is only about 0.0033 away, but for 120 frames it becomes about 0.0083.
        if (MathF.Abs(world.Clock.PhysicsDelta - 1f / rate) > 0.005f)
        {
            world.Clock.PhysicsDelta = 1f / rate;
        }
    }

    /// <summary>
    /// Large buttons make the screen count as very small whatever its measured size.
    /// </summary>
    public void DetermineScreenSize() => VerySmallScreen = MeasureScreen().IsVerySmall || LargeButtons;

    private ScreenClass MeasureScreen() => ScreenClass.Of(ScreenW, ScreenH, World.Screen.Dpi);
}
