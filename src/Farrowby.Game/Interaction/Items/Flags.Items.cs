/*
 * Holds the keys under which the item scripts store and look up their state. The text is the key
 * itself, so changing a value cuts the scripts off from anything stored under the old one.
 */
namespace Farrowby.Game;

/// <summary>What the inventory items remember and ask about.</summary>
public static partial class Flags
{
    public const string BookWritten = "bookWritten";
    public const string GroatDeeds = "groatDeeds";
    public const string TreehouseExaminedBook = "TreehouseExaminedBook";
    public const string DetailedPackageInfo = "detailedPackageInfo";
    public const string WaterInFlask = "waterInFlask";
    public const string GotSpirit = "gotSpirit";
    public const string GotShellPhones = "gotShellPhones";
    public const string SpryShell = "spryShell";
    public const string SprySingingFolk = "sprySingingFolk";
    public const string MagazineDoctored = "magazineDoctored";
    public const string KnowsLocket = "knowsLocket";
    /// <summary>
    /// Derived by FrameInventoryScript.ChooseHotspots as the opposite of LearFlickerby, and
    /// overwritten whenever that runs.
    /// </summary>
    public const string FlickerbyShowHS = "flickerbyShowHS";
    public const string LearFlickerby = "learFlickerby";
    public const string DeskPlundered = "deskPlundered";
    public const string IntroducedFlickerby = "introducedFlickerby";
    public const string BiscuitsEaten = "BiscuitsEaten";
    /// <summary>
    /// Set by BiscuitPacket.HoldUp, so looking at the scroll sets it too.
    /// </summary>
    public const string BoxExamined = "boxExamined";
    public const string ReciteScroll = "reciteScroll";
    public const string LinesHeardBefore = "linesHeardBefore";
    public const string LunchUnpacked = "lunchUnpacked";
    public const string SawMap = "sawMap";
    public const string UsedMap = "usedMap";
    /// <summary>
    /// Read as text with GetSettingsString, since it holds a candle's name and not a yes or no.
    /// </summary>
    public const string InventoryCandle = "inventoryCandle";
}
