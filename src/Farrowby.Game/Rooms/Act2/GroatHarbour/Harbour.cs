/*
 * Holds the names and floor positions that the room and its objects must agree on, since they find
 * each other and their flags by string.
 */
namespace Farrowby.Game.Rooms.Act2.GroatHarbour;

/// <summary>The objects, flags and places that the harbour's scripts share.</summary>
public static class Harbour
{
    public const string Bird = "Zeziruruv";
    public const string CabinDoor = "Cabin Door";
    public const string Propeller = "Propeller";
    public const string Seat = "SeatWithWhiskey";
    public const string Shuttle = "Shuttle";
    public const string Whiskey = "Whiskey";
    public const string Zandt = "Zandt";

    public const string Dialogue = "9: Groat Harbour";

    public const string CabinDoorIsOpen = "santDoorOpened";
    public const string ShuttleIsHere = "shuttleHere";
    public const string TalkedToPrivateers = "talkedPrivateers";
    /// <summary>
    /// Set by DialogueWithZandt and not on entering, so an arrival by the town or the noticeboard
    /// leaves it unset.
    /// </summary>
    public const string WasGreeted = "notFirstTimeGH";

    /// <summary>
    /// Where she walks to kick the door, and also where she appears when coming out of the cabin;
    /// moving it moves both.
    /// </summary>
    public static Vector3 AtCabinDoor => ObjectInteractive.OnFloor(0.52f, -1.52f);

    public static Vector3 AtNoticeboard => ObjectInteractive.OnFloor(-8.57f, -5.41f);

    public static Vector3 AtTownGate => ObjectInteractive.OnFloor(7.58f, -2.52f);

    public static Vector3 BelowSeat => ObjectInteractive.OnFloor(1.52f, -4.46f);
}
