/*
 * Collects the object names and flag keys through which the background, entrance, lever and
 * shuttle scripts of the peak find the same props and follow each other's progress.
 */
namespace Farrowby.Game.Rooms.Act1.VogelPeak;

/// <summary>The objects and flags that the peak's scripts share.</summary>
public static class Peak
{
    public const string EntranceClosed = "EntranceClosed";
    public const string EntranceOpen = "EntranceOpen";
    public const string LeverLeft = "LeverLeft";
    public const string LeverUp = "LeverUp";
    public const string Shuttle = "Shuttle";

    public const string DoorIsOpen = "VogelPeakDoorOpen";
    public const string ShuttleIsHere = "VBshuttleHere";
    public const string ShuttleIsInService = "shuttleMovesAlongNow";
}
