namespace Farrowby.Engine.Tests;

/// <summary>Lets time pass in a test's world.</summary>
public static class Stepping
{
    /// <summary>Runs frames of a hundredth of a second.</summary>
    public static void Pass(this World world, float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds * 100f); i++)
        {
            world.Step(0.01f);
        }
    }
}
