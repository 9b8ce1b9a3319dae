namespace Farrowby.Game.Rooms.Act1.Workshop;

/// <summary>The flags that only the workshop reads.</summary>
public static class WorkshopFlags
{
    public const string CollectedLever = "collectedLever";
    public const string LookingForParts = "lookingForParts";
    public const string RackhamBusy = "rackhamBusy";
}
