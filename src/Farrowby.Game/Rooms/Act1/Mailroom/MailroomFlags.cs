/*
 * Holds the keys under which the room's progress is stored, which RoomStart reads to rebuild the
 * room. The strings themselves are the keys, so changing one would cut saved games off from what
 * they had stored under it.
 */
namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>What the mailroom remembers.</summary>
public static class MailroomFlags
{
    public const string CrateAddressed = "CrateAddressed";
    public const string CrateOpen = "CrateOpen";
    public const string EnvelopeVisible = "envelopeVisible";
    public const string ExaminedEnvelopeLabel = "examinedMEL";
    /// <summary>His first talk, whose name becomes a flag when it has ended.</summary>
    public const string HisFirstTalk = "dZivadodoro_intro";
    public const string InteractedWithBucket = "interactedWithBucket";
    public const string LookedAtCrateLabel = "lookedAtLabelBox";
    public const string MopNoteSeen = "mopNoteSeen";
    public const string StuckInCrate = "StuckInCrate";
    public const string TakenDullwichTag = "takenDullwichTag";
    /// <summary>
    /// Set before his talk starts, and so differs from HisFirstTalk while the talk is unfinished.
    /// </summary>
    public const string TalkedToZivadodoro = "talkedToZivadodoro";
}
