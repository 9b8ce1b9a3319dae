/*
 * Names the string keys under which the game's flags and settings are looked up. NoOfAchievements
 * holds a number that FunctionCalls counts up, while JustReportingAch is a plain flag. A constant
 * may be renamed freely, but changing its string changes the key.
 */
namespace Farrowby.Game;

// Flags that the action library and the dialogue commands use.
public static partial class Flags
{
    public const string BridgeDemolished = "BridgeDemolished";
    public const string DroppedFourthStalag = "droppedFourthStalag";
    public const string GannetHere = "gannetHere";
    public const string GotPassage = "gotPassage";
    public const string HadFlashback = "hadFlashback";
    public const string JustReportingAch = "justReportingAch";
    public const string KnowForestPath = "knowForestPath";
    public const string NoOfAchievements = "noOfAchievements";
    public const string StartSceneSeen = "startSceneSeen";
    public const string TansyHasChart = "tansyHasChart";
    public const string TrialOn = "trialOn";
    public const string VBPathEnabled = "VBPathEnabled";
    public const string WinMinigame = "winMinigame";
}
