/*
 * Holds the keys of the chamber's flags and counts. A key can differ from its constant, as
 * "cohMisses" does from GamesLost.
 */
namespace Farrowby.Game.Rooms.Act3.ChamberOfHorrors;

internal static class ChamberFlags
{
    public const string MissedAtRange = "missedAtRange";
    public const string GamesLost = "cohMisses";
    public const string SeenNaranjaBefore = "seenNaranjaBefore";
    public const string TalkedToNaranja = "citricCreep";
}
