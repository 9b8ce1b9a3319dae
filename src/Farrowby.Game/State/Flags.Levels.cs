/*
 * Adds the keys for rooms, cutscenes and story progress to Flags. Their spelling is not uniform,
 * as LevelToLoadAfterwards alone begins with a capital, so use the constants and not typed
 * strings.
 */
namespace Farrowby.Game;

public static partial class Flags
{
    public const string CurrentLevel = "currentLevel";
    public const string PreviousRoom = "previousRoom";
    public const string LevelToLoadAfterwards = "LevelToLoadAfterwards";
    public const string Cutscene = "cutscene";
    public const string InSecondAct = "inSecondAct";
    public const string GotMap = "gotMap";
    public const string HlFiveSeen = "hlFiveSeen";
    public const string JustMadeDetector = "justMadeDetector";
    public const string JustBecamePrivateer = "justBecamePrivateer";
    public const string SeenCredits = "seenCredits";
    public const string EndedAndOpenedCommentary = "endedAndOpenedCommentary";
}
