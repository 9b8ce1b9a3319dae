/*
 * Keeps the scene's object names in one place, so that the room, the projector and Ruzuz act on
 * the same objects.
 */
namespace Farrowby.Game.Rooms.Act2.JunkShop;

/// <summary>The names of the scene objects that the junk shop's scripts look for.</summary>
public static class JunkShopObjects
{
    public const string Beam = "ProjectionLight";
    public const string Bird = TheZeziruruvScript.BirdName;
    public const string Bottle = "Bottle";
    /// <summary>
    /// The gate is two objects; whoever shows this one must hide GateShut, as OpenShop and OpenGate
    /// do.
    /// </summary>
    public const string GateOpen = "Door";
    public const string GateShut = "DoorClosed";
    public const string ReelOnProjector = "ReelInRoom";
    public const string ReelOnShelf = "ReelShelf";
    public const string Ruzuz = "Ruzuz";
    public const string Screen = "ProjectionScreen";
    public const string ScreenLight = "JunkLightScreen";
    public const string Wicker = "junk_wb_bird";
}
