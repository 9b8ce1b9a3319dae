namespace Farrowby.Game;

// What the noticeboard shares with the harbour.
public static partial class Flags
{
    public const string DirtIsInvisible = "DirtIsInvisible";
    public const string UsedWithCloth = "usedWithCloth";
}
