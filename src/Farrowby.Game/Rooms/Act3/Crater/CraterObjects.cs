/*
 * Holds the scene names by which the crater's scripts find, animate and show or hide objects. The
 * strings must match the names in the scene exactly, odd ones such as "Brekke(backer)" included,
 * since lookups go by text.
 */
namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>The crater's objects that several scripts name.</summary>
public static class CraterObjects
{
    public const string Tansy = BackgroundClassInteractive.ProtagonistName;
    public const string Baron = "Baron";
    public const string Baroness = "Baroness";
    public const string Zandt = "Zandt";
    public const string Referee = "Brekke(backer)";
    public const string Professor = "Professor";
    public const string Ghost = "Zivadodoro";
    public const string Bridge = "Bridge";
    public const string Sunbeam = "Light";
    public const string BeamTarget = "BeamTarget";
    public const string Cover = "PeekABoo";
    public const string LastVent = "Vent 4";
    public const string LidOpen = "LidOpen";
    public const string LidClosed = "LidClosed";
    public const string Iceblock = "Iceblock";
    public const string IceDebris = "IceDebris";
    public const string IceGlint = "IceGlint";
    public const string CompassGlint = "SwordGlint";

    /// <summary>
    /// These names also form flag keys through Flags.Distracted, so changing one changes its key as
    /// well.
    /// </summary>
    public static IReadOnlyList<string> Villains { get; } = [Baroness, Baron, Zandt];
}
