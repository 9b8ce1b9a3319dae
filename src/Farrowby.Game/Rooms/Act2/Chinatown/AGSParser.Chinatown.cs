/*
 * Carries out the story commands of Chinatown and the junk shop, mostly by handing steps to
 * theCalls. Some steps act at once and others join its queue, so the order of the queued calls is
 * the order of the scene. Progress is kept in flags and settings, while Fat and the background are
 * looked up when needed and may be null.
 */
using Farrowby.Game.Rooms.Act2.Chinatown;
using Farrowby.Game.Rooms.Act2.JunkShop;

namespace Farrowby.Game.Dialogue;

// Story commands of Chinatown and the junk shop.
public sealed partial class AGSParser
{
    /// <summary>
    /// The order is the cycle that ChangeSaying follows, and each entry is also a flag's name.
    /// </summary>
    private static readonly string[] Sayings = ["sayingOne", "sayingTwo", "sayingThree", "sayingFour"];

    private ChinaTownFatScript? Fat => World.Find(ChinatownObjects.Fat)?.Get<ChinaTownFatScript>();

    public void ChangeFatAngry()
    {
        // Clears what is on display before DoDialogue opens the talk anew, with the angry mood
        // already stored.
        theGui.StopDisplayOfAnything();
        theCalls.SetSettingsString(ChinatownFlags.FatMood, Scents.Angry);
        theCalls.SetFlag(ChinatownFlags.OverrideMood);
        Fat?.DoDialogue();
    }

    public void DoSniff()
    {
        theCalls.SetFlag(ChinatownFlags.ConfusionShowedCandles);
        theCalls.FindBackgroundObject()?.Get<ChinaTownBG>()?.DetermineFatMood(withSniff: true);
    }

    public void HideGong()
    {
        theCalls.BlockTouchEvents();
        theCalls.QueueClockWipeOut(0.5f);
        theCalls.DoSound("gong", ChinatownObjects.Fat);
        theCalls.DoRumbleFile("gong");
        theCalls.QueueWait(1.5f);
        // Queued between the two wipes, so that the gong changes hands while the picture is
        // hidden.
        theCalls.QueueInvokeInObjectsFunction(nameof(ChinaTownFatScript.HandOverGong), Fat);
        theCalls.QueueClockWipeIn(0.5f);
        theCalls.QueueUnblockTouchEvent();
    }

    public void FatGive() => theCalls.FatGive();

    public void GiveChartToTansy() => theCalls.GiveChartToTansy();

    public void SwapCandleBack()
    {
        theCalls.BlockTouchEvents();
        Scents.Swap(theCalls);
        theCalls.SetFlag(ChinatownFlags.CurrentCandleMelty, false);
        theCalls.MoveTansyToPosition(ChinaTownCandleScript.AtTable);
        theCalls.QueueAnimationForProtagonist("Downward");
        theCalls.QueueInteractAnimation();
        theCalls.QueueDisplayStringWithNumber(3889);
        // Deselects the item in hand before the queue takes the candle out of the inventory.
        theCalls.ResetActiveItemInInventory();
        theCalls.QueueRemoveFromInventory(ItemNames.Candle);
        theCalls.CollectToInventory(ItemNames.CandleMelty);
        theCalls.QueueUnblockTouchEvent();
    }

    /// <summary>Moves Confusion on to the next of his proverbs, and after the last to the first.</summary>
    public void ChangeSaying()
    {
        // With no flag set this is -1, so the step below gives (-1 + 1) % 4 = 0, the first saying.
        // From the last, (3 + 1) % 4 is 0 again.
        var current = Array.FindIndex(Sayings, theCalls.GetFlag);
        if (current >= 0)
        {
            // Cleared before the next is set, since FindIndex stops at the first flag it finds and
            // a leftover would hold up the cycle.
            theCalls.SetFlag(Sayings[current], false);
        }

        theCalls.SetFlag(Sayings[(current + 1) % Sayings.Length]);
    }

    public void SqueezeThrough()
    {
        theCalls.ChangeAnimationOfObject("Interact", JunkShopObjects.Bird);
        // Gives the bird's clip time to play before the wicker disappears.
        theCalls.QueueWait(2);
        theCalls.QueueMakeInvisibleByName(JunkShopObjects.Wicker);
    }

    public void OpenJunkDoor()
    {
        theCalls.MakeInvisible(JunkShopObjects.GateShut);
        theCalls.MakeVisible(JunkShopObjects.GateOpen);
        theCalls.DoDoorSound();
        theCalls.SetFlag(JunkShopFlags.RuzuzWoken);
        JunkShopBG.LetTansyIn(theCalls);
        // Queued after the call to LetTansyIn, so that input returns only when the steps queued
        // before it are done.
        theCalls.QueueUnblockTouchEvent();
    }

    public void ShowMovieInJunkShop() => theCalls.ShowMovieInJunkShop();
}
