namespace Farrowby.Game.Rooms.Act2.Quartermaster;

/// <summary>The flags that only the stores and Melly's dialogue use.</summary>
public static class QuartermasterFlags
{
    public const string AmputationVisible = "amputationVisible";
    public const string TurnedOffAlarm = "turnedOffAlarm";
    public const string UnderAttack = "underAttack";
    public const string UsedTelescope = "usedTelescope";
}
