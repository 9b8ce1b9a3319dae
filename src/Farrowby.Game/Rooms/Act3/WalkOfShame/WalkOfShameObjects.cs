/*
 * Holds the names by which the room's scripts look up objects and sound loops, so each has to
 * match its counterpart in the scene.
 */
namespace Farrowby.Game.Rooms.Act3.WalkOfShame;

internal static class WalkOfShameObjects
{
    public const string Hombre = "Hombre";
    public const string Mono = "Mono";
    public const string Cards = "Cards";
    public const string Board = "MG";
    public const string Notes = "Notes";
    public const string Barrel = "Barrel";
    public const string EvilSound = "EvilSound";
    public const string GoodSound = "GoodSound";
    public const string LockView = "Lock";
    public const string BackArrow = "backArrowLock";
}
