/*
 * Plays Cavendish's part in the fixing of the race, with CavendishHot dividing his behaviour in
 * two. Until it is set, Interact opens his dialogue and a drink can be served to him, provided
 * that Tansy has a cause; afterwards he has only short lines and turns gifts down. Plain scotch is
 * used up without slowing him, while hot scotch sets the flag. Both servings share HoldUpGlass.
 */
namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>Cavendish, who wins for as long as he keeps cool.</summary>
public sealed class StallsCavendishScript : StallsRacer
{
    /// <summary>What Tansy says as she puts the other drink down, so that its leaving the satchel is no mystery.</summary>
    private const int SpareDrinkPutDown = 5760;

    /// <summary>Said after the refusal of a drink while she has no cause to fix the race, so that the drink is not blamed.</summary>
    private const int NoCauseYet = 5767;

    private static readonly Vector3 BeforeStall = OnFloor(-4.42f, -3.6f);

    /// <summary>Tansy puts down the first of these that she holds, to have a hand free for the hot one.</summary>
    private static readonly string[] OtherDrinks =
        [ItemNames.Houston, ItemNames.Tincture, ItemNames.Crab, ItemNames.Wheatgrass, ItemNames.Scotch];

    private bool IsHot => GetFlag(Flags.CavendishHot);

    public override void Examine()
    {
        TansyLookingDirection(new Vector3(-2.6f, -2.45f, Depth.Heroine));
        if (IsHot)
        {
            Say(RaceIsWon ? 2680 : 2681);
            return;
        }

        Say(2677, 2678, 2679);
        RecallSecret(StallsFlags.KnowsCavendishSecret, 4916);
    }

    public override void Interact()
    {
        MoveTansyToPosition(BeforeStall, clearPath: true);
        QAnimForProtagonist("RightUpward");
        if (IsHot)
        {
            Say(RaceIsWon ? 2675 : 2676);
        }
        else
        {
            QDoDialogue("dCavendish_root");
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        // With no cause, or once he is hot, nothing can be served. A crab offered without cause
        // gets 2699 and then NoCauseYet, pills get only their own refusal from Refuse, and a crab
        // offered when he is hot gets 2699 alone.
        if (!IsFixingTheRace || IsHot)
        {
            Refuse(activeInventory, otherwise: 2699);
            if (!IsFixingTheRace && !IsHot && (activeInventory == ItemNames.HotScotch || OtherDrinks.Contains(activeInventory)))
            {
                Say(NoCauseYet);
            }

            return;
        }

        switch (activeInventory)
        {
            case ItemNames.Scotch:
                ServeScotch();
                break;
            case ItemNames.HotScotch:
                ServeHotScotch();
                break;
            // Scotch is in OtherDrinks too, but its own case above takes it first, so the other
            // four arrive here and stay in the inventory.
            case var drink when OtherDrinks.Contains(drink):
                MoveTansyToPosition(BeforeStall, clearPath: true);
                FaceAndSay("RightUpward", 2695, 2696, 2697);
                break;
            default:
                Refuse(activeInventory, otherwise: 2698);
                break;
        }
    }

    private void ServeScotch()
    {
        BeginSceneAt(BeforeStall, "RightUpward");
        theCalls.QueueRemoveFromInventory(ItemNames.Scotch);
        Say(2682, 2683);
        HoldUpGlass("Interact");
        QWait(2.1f);
        Say(2684);
        QWait(0.5f);
        // The flag is read while the scene is being put together, so the first serving only sets
        // it and the next one adds 4915.
        if (GetFlag(StallsFlags.UsedWhiskeyBefore))
        {
            FaceAndSay("Downward", 4915);
        }
        else
        {
            QSetFlag(StallsFlags.UsedWhiskeyBefore);
        }

        QUnblockTouch();
    }

    private void ServeHotScotch()
    {
        MoveTansyToPosition(BeforeStall, clearPath: true);
        QBlockTouch();
        // At most one drink goes, by the order of the array: with the crab and the scotch both
        // held, the crab is put down and the scotch kept. FirstOrDefault gives null when she holds
        // none, and the block is skipped.
        if (OtherDrinks.FirstOrDefault(ObjectIsInInventory) is { } spare)
        {
            theCalls.QueueRemoveFromInventory(spare);
            QSetFlag(StallsFlags.OnlyOneDrink);
            Say(SpareDrinkPutDown);
        }

        FaceAndSay("RightUpward", 2685, 2686);
        HoldUpGlass("Appear");
        QWait(2);
        Say(2687, 2688, 2689, 2690, 2691);
        FaceAndSay("Downward", 2692);
        // Set before the hot scotch is taken away, so that the drink is not gone while he still
        // counts as cool.
        QSetFlag(Flags.CavendishHot);
        QAnimForObject("Appear", Owner);
        theCalls.QueueRemoveFromInventory(ItemNames.HotScotch);
        QUnblockTouch();
    }

    /// <summary>
    /// Steps up to him and then back to BeforeStall, where the callers' next lines are spoken. The
    /// argument is his animation: "Interact" for plain scotch, "Appear" for hot.
    /// </summary>
    private void HoldUpGlass(string howHeDrinks)
    {
        MoveTansyToPosition(OnFloor(-3.85f, -3.49f));
        QAnimForProtagonist("Upward");
        QAnimForObject(howHeDrinks, Owner);
        QHalfInteractAnim();
        QWait(0.8f);
        QAnimForProtagonist("RightUpward");
        QueueDoStepBackwardsToPositionWithSize(BeforeStall, size: 0.741f, duration: 0.5f);
        QAnimForProtagonist("RightUpward");
    }
}
