/*
 * Gives the pub's scripts one spelling of each scene object name; the strings must match the scene
 * exactly, down to the space in "Coaster Floor" and the brackets in "Oswin(backer)".
 */
namespace Farrowby.Game.Rooms.Act2.Pub;

/// <summary>The objects of the pub that scripts ask for by name.</summary>
public static class PubObjects
{
    public const string Friday = "Friday";
    public const string Lowman = "Lowman";
    public const string Nethers = "Nethers";
    public const string Oswin = "Oswin(backer)";
    public const string Rehab = "Rehab";
    public const string FloorCoaster = "Coaster Floor";
    public const string MainCoaster = "Coaster Mast";
    public const string TrapdoorClosed = "TrapdoorClosed";
    public const string TrapdoorOpen = "TrapdoorOpen";
    public const string TrapdoorWalkway = "WalkwayTrapdoor";
}
