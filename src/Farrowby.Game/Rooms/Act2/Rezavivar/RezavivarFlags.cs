/*
 * Gives the cabin's scripts one spelling for the keys of their flags; a changed string would no
 * longer match a flag set under the old one.
 */
namespace Farrowby.Game.Rooms.Act2.Rezavivar;

/// <summary>The flags of the cabin and of Lear's story.</summary>
public static class RezavivarFlags
{
    public const string BeenAboard = "beenRezavivar";
    public const string DeskOpen = "SanDeskOpen";
    public const string DeskPlundered = "deskPlundered";
    public const string KnowsAllAboutLear = "knowsAllAboutLear";
    public const string StoryPartsHeard = "learStory";

    public static IReadOnlyList<string> RightAnswers { get; } =
        ["learShipCorrect", "learDestCorrect", "learCruiseCorrect", "learPromiseCorrect"];
}
