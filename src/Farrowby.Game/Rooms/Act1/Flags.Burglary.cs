namespace Farrowby.Game;

// What the cabin, the quay and the docking board know of the burglary of the Commodore's cabin.
public static partial class Flags
{
    public const string BeenInCabin = "beenInCabin";
    public const string KnowsBaronDest = "knowsBaronDest";
    public const string KnowsRightShip = "knowsRightShip";
}
