/*
 * Holds the names and places that the office scripts share, so that a flag written by one script
 * is found by another. The flag and object strings are keys looked up at run time: a changed value
 * breaks the match with saved settings or room objects without a compile error.
 */
namespace Farrowby.Game.Rooms.Act2.Office;

internal static class OfficeFlags
{
    public const string CandlesHere = "candlesHere";
    public const string CoinsACollected = "coinsACollected";
    public const string CoinsBCollected = "coinsBCollected";
    /// <summary>
    /// Holds a number, not a yes or no: 0, 3 or 6 coins picked up.
    /// </summary>
    public const string CoinsHas = "coinsHas";
    public const string CollectedVZAmputation = "CollectedVZAmputation";
    /// <summary>
    /// Set while a closing of the door is pending, which keeps a second one from starting.
    /// </summary>
    public const string DoorTimer = "doorTimer";
    /// <summary>
    /// Set means that the door is shut, for it is the closed door that is visible.
    /// </summary>
    public const string DoorVisible = "doorVisible";
    public const string ExaminingAndWinning = "examiningAndWinning";
    public const string FirstTimeDoorDone = "firstTimeDoorDone";
    public const string KnowsCandlePrice = "knowsCandlePrice";
    public const string Lairification1 = "Lairification1";
    public const string Lairification2 = "Lairification2";
    public const string LearnedDoor = "learnedDoor";
    public const string MadeNameQuip = "madeNameQuip";
    public const string TalkedAboutEyes = "talkedAboutEyes";
    public const string ZandtShouted = "zandtShouted";
}

internal static class OfficeObjects
{
    public const string Amputation = "Amputation";
    public const string AmputationSmashed = "AmputationSmashed";
    public const string Candle = "Candle";
    /// <summary>
    /// Spelt with a space, unlike OpenDoor.
    /// </summary>
    public const string ClosedDoor = "Closed Door";
    public const string CoinsA = "CoinsA";
    public const string CoinsB = "CoinsB";
    public const string Exit = "Exit";
    public const string LeftCandle = "LeftCandle";
    public const string OpenDoor = "OpenDoor";
    public const string PointLightDoor = "PointLightDoor";
    public const string Zandt = "Zandt";
    public const string Zaro = "Zaro";
}

/// <summary>
/// Standing places used by several scripts; the doorway's is also what the exit measures her
/// distance from.
/// </summary>
internal static class OfficePlaces
{
    public static readonly Vector3 InFrontOfVZ = ObjectInteractive.OnFloor(0.1f, -5.18f);
    public static readonly Vector3 InFrontOfAmp = ObjectInteractive.OnFloor(1.19f, -4.42f);
    public static readonly Vector3 Doorway = ObjectInteractive.OnFloor(0.14f, -2.24f);
}
