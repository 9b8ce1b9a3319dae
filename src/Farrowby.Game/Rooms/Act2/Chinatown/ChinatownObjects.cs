/*
 * Holds the names by which scripts find Chinatown's objects, so each value must match the scene
 * exactly, even where it differs from its constant, as "WB3" does. Candle and CandleDribbly are
 * two pictures of one candle.
 */
namespace Farrowby.Game.Rooms.Act2.Chinatown;

/// <summary>The names of the scene objects that Chinatown's scripts look for.</summary>
public static class ChinatownObjects
{
    public const string BackWall = "WB3";
    public const string Candle = "Candle";
    public const string CandleDribbly = "CandleDribbly";
    public const string Confusion = "Confusion";
    public const string Door = "Door";
    public const string DoorCurtain = "Door Open InFront";
    public const string DoorOpen = "Door Open";
    public const string Fat = "Fat";
    public const string Gong = "Gong";
    public const string JunkShopDoor = "Junk Shop Exit";
    public const string RestaurantFront = "RestaurantOverlay";
    public const string StreetShade = "ChinatownOverlay";
}
