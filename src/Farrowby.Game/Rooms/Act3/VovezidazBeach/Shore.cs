/*
 * Gives the room's scripts constants for strings that are looked up by text, so that a mistyped
 * name fails to compile instead of missing its object or flag while the game runs.
 */
namespace Farrowby.Game.Rooms.Act3.VovezidazBeach;

/// <summary>The names, flags and places that the beach's scripts share.</summary>
internal static class Shore
{
    public const string Ptarmigan = "Ptarmigan";
    public const string PtarmigansTalk = "dPtarmigan_root";
    public const string Rodstaff = "Rodstaff";
    public const string OldScroll = "DroppedScroll";
    public const string NewScroll = "NewScroll";

    public const string ScrollSwapped = "swapScroll";
    public const string KnowsProphecy = "knowsProphecy";

    public static readonly Vector3 BeforePtarmigan = ObjectInteractive.OnFloor(-7.17f, -4.28f);
    public static readonly Vector3 TopOfPath = ObjectInteractive.OnFloor(10, -1.66f);
}
