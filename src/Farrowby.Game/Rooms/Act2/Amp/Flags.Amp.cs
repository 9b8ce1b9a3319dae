/*
 * Supplies the keys by which the board and its two home rooms pass on results, choices and the way
 * a game ended across a level load.
 */
namespace Farrowby.Game;

// What the tweezer game shares with the two rooms in which it is played.
public static partial class Flags
{
    /// <summary>
    /// Holds an AmpOpponent's Name, which FindOpponent reads when the previous room is neither
    /// opponent's home.
    /// </summary>
    public const string AmpPlayer = "AmpPlayer";
    public const string ExaminingAmputation = "examiningAmputation";
    public const string GameAgainstMellyEven = "gameAgainstMellyEven";
    public const string GameAgainstMellyWon = "gameAgainstMellyWon";
    public const string GameAgainstVanZandtEven = "gameAgainstVanZandtEven";
    public const string GameAgainstVanZandtWon = "gameAgainstVanZandtWon";
    public const string GameMelly = "gameMelly";
    public const string GameMellyWon = "gameMellyWon";
    public const string GameWinnable = "gameWinnable";
    public const string GameZandtPlayed = "gameZandtPlayed";
    public const string JustChangedAmpSwitch = "justChangedAmpSwitch";
    public const string JustExaminedGame = "justExaminedGame";
    /// <summary>
    /// A count, raised by CountMellysGame when a game ends or is given up.
    /// </summary>
    public const string NoOfMellyPlays = "noOfMellyPlays";
    public const string SetGameMelly = "setGameMelly";
    public const string VanZandtDistracted = "vanZandtDistracted";
}
