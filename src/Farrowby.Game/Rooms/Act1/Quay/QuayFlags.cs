/*
 * Holds the keys under which the quay's scripts, rooms and dialogue share what has happened. A
 * value need not match its constant's name, and it is the value that GetFlag and SetFlag receive,
 * so changing one cuts the flag off from whatever was stored under the old key.
 */
namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>What the quay remembers.</summary>
public static class QuayFlags
{
    public const string CheckedDoor = "ckeckedDoorRQ";
    public const string CollectedGannet = "collectedGannet";
    public const string GannetInNest = "gannetInNest";
    public const string HarbourPass = "harbourPass";
    public const string HeardOfDeparturesBoard = "heardOfDeparturesBoard";
    public const string HeardOfLogBook = "heardOfLogBook";
    public const string HasEverything = "hasEverything";
    /// <summary>
    /// HasHat, HasRibbon and HasEverything are worked out by RQNethersScript from the satchel and
    /// other flags just before its dialogue.
    /// </summary>
    public const string HasHat = "hasHat";
    public const string HasRibbon = "hasRibbon";
    public const string HeardExcuses = "heardExcuses";
    public const string JustStartedConversation = "justStartedConversation";
    public const string LookingForNest = "lookingForNest";
    public const string PlankOnMast = "plankOnMast";
    /// <summary>
    /// Set when the bridge is laid and cleared when Tansy takes the plank back.
    /// </summary>
    public const string PlankOnRoof = "plankOnRoof";
    public const string RagTaken = "rqRagInvisible";
    public const string RibbonTaken = "RibbonInvisible";
    public const string SeenBefore = "DovazuveQuaySeenBefore";
    public const string ShownKingsShilling = "shownKingsShilling";
    public const string TalkedAboutChestHair = "talkedAboutChestHair";
    public const string TalkedAboutNest = "talkedAboutNest";
    public const string TalkedCommodore = "talkedCommodore";
    public const string TalkedNethers = "talkedNethers";
    public const string TarWig = "tarWig";
}
