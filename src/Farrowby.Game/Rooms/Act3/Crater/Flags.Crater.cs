/*
 * Names the story flags of the crater, which scripts pass as text to GetFlag and SetFlag. The
 * chest sets StandOff and ChestOpen when opened, and MinigameRunning when the fight starts.
 */
namespace Farrowby.Game;

// Flags of the volcano crater.
public static partial class Flags
{
    public const string AllVillainsBlinded = "allVillainsBlinded";
    public const string BeenInVolcanoBefore = "beenInVolcanoBefore";
    public const string CanCloseLocketNow = "canCloseLocketNow";
    public const string ChestOpen = "chestOpen";
    public const string DroppedFirstStalag = "droppedFirstStalag";
    public const string DroppedSecondStalag = "droppedSecondStalag";
    public const string DroppedThirdStalag = "droppedThirdStalag";
    public const string FirstStalactiteSeen = "firstStalactiteSeen";
    public const string MinigameRunning = "minigameRunning";
    /// <summary>
    /// Also keeps the chest from being opened twice, as its Interact returns at once when this is
    /// set.
    /// </summary>
    public const string StandOff = "standOff";
    /// <summary>
    /// CraterHotspot counts Vent0Filled to Vent3Filled to learn how many vents are plugged;
    /// Vent3NearlyFilled is not counted.
    /// </summary>
    public const string Vent0Filled = "vent0filled";
    public const string Vent1Filled = "vent1filled";
    public const string Vent2Filled = "vent2filled";
    public const string Vent3Filled = "vent3filled";
    public const string Vent3NearlyFilled = "vent3NearlyFilled";

    /// <summary>Set while this villain is dazzled.</summary>
    public static string Distracted(string villain) => villain + "Distracted";
}
