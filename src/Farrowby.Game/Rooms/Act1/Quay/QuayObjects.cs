/*
 * Keeps the scene names that the quay's scripts pass to searches, animations and visibility calls.
 * Each must equal the object's name in the scene, spaces included, as in "Hat in Nest".
 */
namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>The objects of the quay that scripts find by name.</summary>
public static class QuayObjects
{
    public const string Commodore = "Commodore";
    public const string Crate = "Crate";
    public const string Egg = "Egg";
    public const string Gannet = "Gannet";
    public const string HatInNest = "Hat in Nest";
    public const string Nethers = "Nethers";
    public const string PlankBridge = "PlankBridge";
    public const string PlankLadder = "PlankLadder";
    public const string Rag = "Ragged Fleece";
    public const string Ships = "Ships";
    public const string Tar = "Tar";
    public const string WayToNest = "WalkwayCrowsNest";
    public const string WayToRoof = "WalkwayRoof";
}
