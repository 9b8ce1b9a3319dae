namespace Farrowby.Game;

// Flags that the clearing shares with the village.
public static partial class Flags
{
    public const string RiraGone = "riraGone";
    public const string BeenToStill = "beenToStill";
}
