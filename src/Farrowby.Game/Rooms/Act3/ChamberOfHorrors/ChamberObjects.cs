/*
 * Holds the names by which scripts find the chamber's objects, so they must match the scene.
 */
namespace Farrowby.Game.Rooms.Act3.ChamberOfHorrors;

internal static class ChamberObjects
{
    public const string Naranja = "Naranja";
    public const string Gallery = "Shooting Gallery";
    public const string Board = "MG";
}
