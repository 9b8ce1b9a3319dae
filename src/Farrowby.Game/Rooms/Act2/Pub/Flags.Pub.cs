namespace Farrowby.Game;

// What the pub shares with the tea shop.
public static partial class Flags
{
    public const string LowmanSoberedUp = "lowmanSoberedUp";
}
