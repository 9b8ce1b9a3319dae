namespace Farrowby.Game;

// What the stalls share with the quay.
public static partial class Flags
{
    public const string HasCorrectShirt = "hasCorrectShirt";
    public const string HasLargeShirt = "hasLargeShirt";
    public const string NeedKingsShilling = "needKingsShilling";
}
