namespace Farrowby.Game.State;

/// <summary>The keys of a running game that are no story flags.</summary>
public static class StateKeys
{
    public const string InInventory = "InInventory";
    public const string ActiveInventory = "ActiveInventory";
    public const string InventoryState = "InventoryState";
    public const string LevelToLoad = "levelToLoad";

    /// <summary>The room that she came in from, until her arrival has come to rest; 0 once it has.</summary>
    public const string ArrivingFrom = "arrivingFrom";
}
