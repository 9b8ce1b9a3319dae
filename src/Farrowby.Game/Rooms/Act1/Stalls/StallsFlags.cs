/*
 * Holds the string keys that the stalls' scripts pass to GetFlag, SetFlag and QSetFlag. While
 * CheatingAtRace is unset, the drinks, the pills and the horseshoes all fail to slow their racers.
 */
namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>The flags that only the stalls and their dialogues use.</summary>
public static class StallsFlags
{
    public const string BeenHereBefore = "beenHereBefore";
    public const string CheatingAtRace = "cheatingAtRace";
    public const string EndSoli = "endSoli";
    public const string HasCollectedShilling = "hasCollectedShilling";
    public const string KnowsCavendishSecret = "knowsCavendishSecret";
    public const string KnowsFouSecret = "knowsFouSecret";
    public const string KnowsHabernaraSecret = "knowsHabernaraSecret";
    public const string OnlyOneDrink = "onlyOneDrink";
    public const string ShillingWoeBeGone = "shillingWoeBeGone";
    public const string UsedWhiskeyBefore = "usedWhiskeyBefore";
}
