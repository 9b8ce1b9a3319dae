namespace Farrowby.Game.Rooms.Act1.VogelBeach;

/// <summary>The objects and the flag that the beach's scripts share.</summary>
public static class Beach
{
    public const string Path = "Path";
    public const string RemoteWalkway = "RemoteWalkway";
    public const string Snores = "Zzz";
    public const string Stump = "Tree Stump";

    public const string StumpIsGone = "zeziruruvHelpedWithPath";
}
