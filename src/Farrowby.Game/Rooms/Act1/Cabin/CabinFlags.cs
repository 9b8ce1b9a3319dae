/*
 * Holds the names under which the cabin's scripts set and test their flags, giving both sides one
 * spelling; changing a string would cut the link to whatever was stored under the old one.
 */
namespace Farrowby.Game.Rooms.Act1.Cabin;

/// <summary>What the cabin remembers.</summary>
public static class CabinFlags
{
    public const string BoardBack = "boardBack";
    public const string BoardDownVisible = "BoardDownVisible";
    public const string BoardOpenVisible = "BoardOpenVisible";
    public const string BoardUpVisible = "BoardUpVisible";
    public const string ClearedMess = "clearedMess";
    public const string DoorOpen = "doorOpen";
    public const string GamePadBoards = "gamePadBoards";
    public const string HorseshoeInvisible = "HorseshoeInvisible";
    public const string MovedStool = "movedStool";
    public const string TriedOpeningFloorboard = "triedOpeningFloorboard";
}
