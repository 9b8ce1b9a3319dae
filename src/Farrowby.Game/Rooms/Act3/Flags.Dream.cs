namespace Farrowby.Game;

// What the pier and the hall of memories ask about the three booths of Mono's dream.
public static partial class Flags
{
    public const string BeenChamberOfHorrors = "beenChamberOfHorrors";
    public const string BeenTunnelOfLove = "beenTunnelOfLove";
    public const string BeenWalkOfShame = "beenWalkOfShame";
    public const string MonoFear = "monoFear";
    public const string MonoLove = "monoLove";
    public const string MonoShame = "monoShame";
    public const string JustSolvedHorror = "justSolvedHorror";
    public const string JustSolvedLove = "justSolvedLove";
    public const string JustSolvedShame = "justSolvedShame";
}
