namespace Farrowby.Game;

/// <summary>What the interface remembers about a game.</summary>
public static partial class Flags
{
    public const string ChartExplained = "chartExplained";
    public const string ShowClueTagAfterwards = "showClueTagAfterwards";
}
