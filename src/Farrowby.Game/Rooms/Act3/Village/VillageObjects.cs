/*
 * Keeps the names by which scripts look up, animate or hide the village's objects; each must match
 * the object's name in the scene, which the compiler cannot check.
 */
namespace Farrowby.Game.Rooms.Act3.Village;

/// <summary>The village's objects that scripts find by name.</summary>
public static class VillageObjects
{
    public const string Anders = "Anders";
    public const string Arm = "VovezidazVillage_arm";
    public const string Bird = TheZeziruruvScript.BirdName;
    public const string Book = "Book";
    public const string GullA = "GullA";
    public const string GullB = "GullB";
    public const string Helga = "Helga";
    public const string Helm = "Helm";
    public const string Hook = "Hook";
    public const string Jug = "Jug";
    /// <summary>
    /// ObjectInteractive's jug cues write this name out as a literal, so change both together.
    /// </summary>
    public const string JugCup = "WB1";
    public const string JugDrip = "JugDrip";
    public const string JugDropped = "JugDropped";
    public const string JugScupper = "JugScupper";
    public const string Olafssen = "Olafssen";
    public const string Pastry = "PastryObject";
    public const string Rira = "Rira";
}
