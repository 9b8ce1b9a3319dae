namespace Farrowby.Game.Rooms.Act1.Cabin;

/// <summary>The objects of the scene that scripts call by name.</summary>
public static class CabinObjects
{
    public const string BoardsOnBoard = "BoardsOnBoard";
    public const string Desk = "Desk";
    public const string Door = "Door";
    public const string DrawerClosed = "CabinDrawerClosed";
    public const string DrawerOpen = "CabinDrawerOpen";
    public const string LeftBoardFlat = "FloorboardLeftNormal";
    public const string LeftBoardLifted = "FloorboardLeftUnlocked";
    public const string LeftBoardOpen = "FloorboardLeftOpen";
    public const string Logbook = "Logbook";
    public const string Mess = "Mess";
    public const string MoreMess = "More Mess";
    public const string RightBoardUp = "FloorboardRightUp";
    public const string Stool = ItemNames.Stool;
    public const string Window = "Window";

    /// <summary>What cannot be got at until the mess is cleared.</summary>
    public static IReadOnlyList<string> BehindTheMess { get; } = [Stool, Logbook, Desk];
}
