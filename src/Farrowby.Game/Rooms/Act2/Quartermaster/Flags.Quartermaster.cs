namespace Farrowby.Game;

// What the stores share with the promenade.
public static partial class Flags
{
    public const string NotFirstVisitQuarterMaster = "notFirstVisitQuarterMaster";
}
