/*
 * Holds the keys under which Chinatown's progress is stored. CurrentCandle and FatMood carry text
 * and go through the settings calls. Some values differ from their constants' names, and state
 * stored under an old value would no longer be found if it changed.
 */
namespace Farrowby.Game.Rooms.Act2.Chinatown;

/// <summary>The flags and settings that only Chinatown and its dialogues use.</summary>
public static class ChinatownFlags
{
    public const string BeenInChina = "beenInChina";
    public const string ConfusionShowedCandles = "confusionShowedCandles";
    public const string CurrentCandle = "currentCandle";
    public const string CurrentCandleMelty = "currentCandleMelty";
    public const string DoorOpened = "enteredRestaurantFirstTime";
    public const string FatMood = "fatMood";
    public const string GongHidden = "GongHidden";
    public const string MetFat = "metFat";
    public const string MoodDeterminedBefore = "fatsMoodDeterminedBefore";
    /// <summary>
    /// RestoreRestaurant goes by this key, not by DoorOpened, when it shows the door open.
    /// </summary>
    public const string NotFirstTimeInside = "notFirstTimeRest";
    public const string OverrideMood = "overrideFatsMood";
    public const string RemindedOfMap = "tutRemindMapShowed";
    public const string RestaurantPun = "restaurantJunkPun";
    public const string ShopPun = "chingiJunkPun";
}
