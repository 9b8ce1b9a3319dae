namespace Farrowby.Game;

// What the races and the stalls tell each other, and which bar Tansy is ordering at.
public static partial class Flags
{
    public const string AdmiralWonRace = "admiralWonRace";
    public const string BeenToStalls = "beenToStalls";
    public const string CavendishHot = "cavendishHot";
    public const string FouDoped = "fouDoped";
    public const string HabernaraShoed = "habernaraShoed";
    public const string MetWoeBeGone = "metWoeBeGone";
    public const string TalkingToLucky = "talkingToLucky";
}
