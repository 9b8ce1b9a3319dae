/*
 * Rebuilds the square from its flags on entry: the garden gate, Nancy and the conch appear as the
 * story left them. It then marks the square as visited and queues Zeziruruv's appearance.
 */
namespace Farrowby.Game.Rooms.Act2.CourtHouse;

/// <summary>The square where Spry sings.</summary>
public sealed class CourtHouseBG : BackgroundClassInteractive
{
    protected override void RoomStart()
    {
        // CourtHouseButtonScript sets this flag. Both pictures and the walkways must change
        // together, or the gate would look open without a path through it.
        if (GetFlag(CourtHouseNames.ManorOpen))
        {
            MakeInvisible(CourtHouseNames.EntranceClosed);
            MakeVisible(CourtHouseNames.EntranceOpen);
            ActivateWalkwayGroup(CourtHouseNames.EntranceWalkways);
        }

        if (GetFlag(Flags.NancyGroupie))
        {
            MakeVisible("Nancy");
            Animate("Nancy", nameof(AnimState.ModifiedIdle));
        }

        if (GetFlag(Flags.ConchInFrontOfCourthouse))
        {
            MakeVisible(ItemNames.Conch);
        }

        SetFlag(Flags.BeenCourtHouse);
        QPose(CourtHouseNames.Zeziruruv, "ModifiedAppear", 0.1f);
        QAnimForObjectName("RightDownward", CourtHouseNames.Zeziruruv);
    }
}

/// <summary>The square's flags and objects.</summary>
internal static class CourtHouseNames
{
    public const string ManorOpen = "manorOpen";
    public const string HasPermissionSticker = "hasPermissionSticker";
    /// <summary>
    /// Checked before HasPermissionSticker, because the minstrel's dialogue can hand over a sticker
    /// without that flag.
    /// </summary>
    public const string HasSticker = "hasSticker";

    public const string EntranceClosed = "EntranceClosed";
    public const string EntranceOpen = "EntranceOpen";
    public const string EntranceWalkways = "EntranceWalkways";
    public const string Zeziruruv = "Zeziruruv";
}
