namespace Farrowby.Game.State;

/// <summary>The three display qualities; platforms that are not mobile keep theirs three levels higher.</summary>
public static class Quality
{
    public const int Good = 0;
    public const int Better = 1;
    public const int Best = 2;
    public const int NotChosen = 4;

    private const int Count = 3;

    /// <summary>The engine's level for a quality on this platform.</summary>
    public static int LevelOf(int quality) => PersistentScript.MobilePlatform ? quality : quality + Count;

    public static bool IsAt(int level, int quality) => level == quality || level == quality + Count;
}
