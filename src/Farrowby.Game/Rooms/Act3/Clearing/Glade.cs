/*
 * Keeps object names, flag keys and floor positions in one place, so that the clearing's scripts
 * agree on them.
 */
namespace Farrowby.Game.Rooms.Act3.Clearing;

/// <summary>The names, flags and places that the clearing's scripts share.</summary>
internal static class Glade
{
    public const string Snowbird = "Snowbird";
    public const string Clickcatchers = "Clickcatchers";

    /// <summary>
    /// A flag key, distinct from the inventory item ItemNames.CandleLit.
    /// </summary>
    public const string CandleLit = "candleLit";
    public const string SeenNeedle = "seenNeedle";
    public const string SnowbirdSoothed = "snowbirdSoothed";

    public static readonly Vector3 Middle = ObjectInteractive.OnFloor(0.86f, -4.96f);
    public static readonly Vector3 AtStill = ObjectInteractive.OnFloor(-3.25f, -4.86f);
    public static readonly Vector3 AtStream = ObjectInteractive.OnFloor(-3.13f, -4.97f);
    /// <summary>
    /// Shared by the attack and the room's restoring of the bird, so both leave her on one spot.
    /// </summary>
    public static readonly Vector3 SnowbirdsPost = ObjectInteractive.OnFloor(5.4f, -4.98f);
}
