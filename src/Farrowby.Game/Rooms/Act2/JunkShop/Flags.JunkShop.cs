namespace Farrowby.Game;

// What the junk shop shares with the street.
public static partial class Flags
{
    public const string BeenInJunkShop = "beenInJunkShop";
}
