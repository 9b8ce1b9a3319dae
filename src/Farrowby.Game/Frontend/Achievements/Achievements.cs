/*
 * Names the achievements in one list and stores a flag for each in the player preferences, under a
 * key built from its name. GameCenterController reads these marks once the service's list has
 * loaded and reports the marked ones, so an achievement earned while signed out still arrives.
 */
namespace Farrowby.Game.Frontend;

/// <summary>The twenty achievements, and the marks by which this device remembers the earned ones.</summary>
public static class Achievements
{
    public const string CrateIdea = "Crate Idea";
    public const string LocalColour = "Local Colour";
    public const string HedgeYourBets = "Hedge Your Bets";
    public const string SellOut = "Sell Out";
    public const string TugOfWar = "Tug of War";
    public const string FolkHero = "Folk Hero";
    public const string HiddenObject = "Hidden Object";
    public const string GreatGamerOfTheSea = "Great Gamer of the Sea";
    public const string FeedbackLoop = "Feedback Loop";
    public const string JunkJunkie = "Junk Junkie";
    public const string MoodSwings = "Mood Swings";
    public const string Borrower = "Borrower";
    public const string TakeFlight = "Take Flight";
    public const string BangBang = "Bang! Bang!";
    public const string ManPerch = "Man Perch";
    public const string Headstones = "Headstones";
    public const string OldGeyser = "Old Geyser";
    public const string Conversationalist = "Conversationalist";
    public const string NewNavigator = "New Navigator";

    /// <summary>Earned by holding all the others.</summary>
    public const string Timewaster = "Timewaster";

    /// <summary>
    /// The position counts: GameCenterController adds it to 7551 to find the description's line, so
    /// Crate Idea takes 7551 and Timewaster, at index 19, takes 7570. A name put in the middle
    /// would shift the descriptions of those after it.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        CrateIdea, LocalColour, HedgeYourBets, SellOut, TugOfWar, FolkHero, HiddenObject, GreatGamerOfTheSea, FeedbackLoop,
        JunkJunkie, MoodSwings, Borrower, TakeFlight, BangBang, ManPerch, Headstones, OldGeyser, Conversationalist,
        NewNavigator, Timewaster,
    ];

    /// <summary>
    /// The name is part of the saved key, so changing a name loses the marks already kept under it.
    /// </summary>
    public static string MarkKey(string name) => "reportAchievement_" + name;

    public static bool IsMarked(string name) => TFPlayerPrefs.GeneralGetFlag(MarkKey(name));

    public static void Mark(string name) => TFPlayerPrefs.GeneralSetFlagWithScene(MarkKey(name), true);

    /// <summary>
    /// Timewaster passes without a mark, since it is what the others together earn.
    /// </summary>
    public static bool AllOthersMarked() => All.All(name => name == Timewaster || IsMarked(name));
}
