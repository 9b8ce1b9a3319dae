/*
 * Holds the object names by which the tunnel's scripts find, show, hide and animate things, so
 * each must match its object in the room.
 */
namespace Farrowby.Game.Rooms.Act3.TunnelOfLove;

internal static class TunnelObjects
{
    public const string Chica = "Chica";
    public const string Panel = "MG";
    public const string Grabber = "Grabber";
    public const string Hand = "GrabberHand";
    public const string Shadow = "GrabShadow";
    /// <summary>
    /// This button's pressed picture is found by adding "Dep" to the name, which gives
    /// "ActivateDep".
    /// </summary>
    public const string Activate = "Activate";
    public const string GoBack = "Go Back";
    public const string Instructions = "wb3";
    public const string ChuteMono = "Chute Mono";
    public const string MonoDark = "MonoDark";
    public const string MonoLight = "MonoLight";
    public const string GameDark = "GameDark";

    /// <summary>The hotspots that are put away while the crane is played.</summary>
    public static IReadOnlyList<string> BehindPanel { get; } = ["Boardwalk", "Crane", "Prizes"];
}
