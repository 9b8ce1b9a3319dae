namespace Farrowby.Game;

// What the promenade needs to know of the places around it.
public static partial class Flags
{
    public const string BeenCourtHouse = "beenCourtHouse";
    public const string BeenGroatChambers = "beenGroatChambers";
    public const string BeenVZOffice = "beenVZOffice";
    public const string ConchInFrontOfCourthouse = "conchInFrontOfCourthouse";
}
