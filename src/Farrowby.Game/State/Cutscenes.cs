namespace Farrowby.Game;

/// <summary>The values of <see cref="Flags.Cutscene"/>: which scene the villains' airship plays when it is next loaded.</summary>
public static class Cutscenes
{
    public const int ThePlan = 2;
    public const int TheProphecy = 3;
    public const int FirstReport = 5;
    public const int SecondReport = 6;
    public const int Boarding = 7;
    public const int Awakening = 8;
}
