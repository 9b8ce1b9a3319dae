/*
 * Runs the coins from Zaro's table to Tansy's satchel. Zaro's thumps raise CoinsFloor to 3 and
 * then 6, and picking up moves that count into CoinsHas and swaps the item carried. Those two
 * settings together decide which grievance comes next, so they must change in step. Interact,
 * Collect and Pocket on the coins run in turn, each queuing the next by name.
 */
namespace Farrowby.Game.Rooms.Act2.Office;

/// <summary>Zaro, whose grievances knock coins off the table, three at a time.</summary>
public sealed class VanZandtOfficeZaroScript : ObjectInteractive
{
    public override void Examine() => Say(2934);

    public override void InteractZeziruruv(string activeInventory) => Say(4718, 4719, 4720);

    public override void Interact()
    {
        BeginSceneAt(OnFloor(-2.1f, -3.82f), "LeftUpward");
        // The sum tells how far the drops have gone. Nothing dropped gives 0; the first three give
        // 3, whether lying (3 + 0) or held (0 + 3). After the second drop it is 6 if the first
        // were left lying or all are pocketed, and 9 if the first are held while the floor count
        // is 6; both fall to the default.
        switch (GetValueForSetting(Flags.CoinsFloor) + GetValueForSetting(OfficeFlags.CoinsHas))
        {
            case 0:
                Say(2935, 2936, 2937);
                Thump(nameof(SetThreeCoins));
                Say(2938);
                QSetFlag(OfficeFlags.CoinsACollected, false);
                Say(2939);
                QWait(0.2f);
                QAnimForProtagonist("Right");
                QWait(0.5f);
                Say(2940);
                break;
            case 3:
                Say(2941, 2942, 2943);
                Thump(nameof(SetSixCoins));
                Say(2944, 2945);
                QSetFlag(OfficeFlags.CoinsBCollected, false);
                break;
            default:
                Say(2946);
                break;
        }

        QUnblockTouch();
    }

    /// <summary>
    /// Reached by name through the queue, so the count changes when its turn comes and not while
    /// Interact is still adding steps.
    /// </summary>
    public void SetThreeCoins() => SetValueForSetting(Flags.CoinsFloor, 3);

    public void SetSixCoins() => SetValueForSetting(Flags.CoinsFloor, 6);

    private void Thump(string countCoins)
    {
        // The count must be queued before the pose, because ZaroHitTable reads CoinsFloor to
        // choose the pile it shows.
        QInvokeInOI(countCoins);
        QPose(OfficeObjects.Zaro, "ModifiedInteract", 1);
        QSetFlag(Flags.CoinsCollected, false);
    }
}

public sealed class VanZandtOfficeCoinsScript : ObjectInteractive
{
    public override void Examine() => Say(3596);

    public override void Interact()
    {
        theCalls.BlockTouchEvents();
        QBlockTouch();
        // The remark is left out when she already carries the first three.
        if (!ObjectIsInInventory(ItemNames.Coins))
        {
            FaceAndSay("Downward", 3597);
            QWait(0.5f);
        }

        QInvokeInOI(nameof(Collect));
    }

    public void Collect()
    {
        // RestoreCoins puts the piles in the layer in front of Tansy; here they go to her own
        // layer before she walks up to them.
        theCalls.SetSortingLayerNameByName(SortingLayers.TansyLayer, OfficeObjects.CoinsA);
        theCalls.SetSortingLayerNameByName(SortingLayers.TansyLayer, OfficeObjects.CoinsB);
        MoveTansyToExactPosition(OnFloor(-4.68f, -3.084268f));
        QBlockTouch();
        QAnimForProtagonist("LeftUpward");
        QueueHalflongCrouchAnimation();
        QueuePlop();
        QInvokeInOI(nameof(Pocket));
    }

    /// <summary>The count changes only as the coins are picked up, so that none go missing between floor and satchel.</summary>
    public void Pocket()
    {
        // The count of the second drop takes in the first, whether that is held or still lying.
        var held = GetValueForSetting(Flags.CoinsFloor);
        if (ObjectIsInInventory(ItemNames.Coins))
        {
            RemoveFromInventory(ItemNames.Coins);
        }

        // The first three were taken out just above, so the six replace them in the satchel
        // instead of lying beside them.
        CollectToInventory(held == 3 ? ItemNames.Coins : ItemNames.CoinsSix);
        SetValueForSetting(OfficeFlags.CoinsHas, held);
        SetValueForSetting(Flags.CoinsFloor, 0);
        SetFlag(OfficeFlags.CoinsACollected);
        SetFlag(OfficeFlags.CoinsBCollected, held == 6);
        SetFlag(Flags.CoinsCollected);
        MakeInvisible(OfficeObjects.CoinsA);
        MakeInvisible(OfficeObjects.CoinsB);
        theCalls.QueueIdleAnimation();
        QUnblockTouch();
    }
}

public sealed class VanZandtOfficeCoinageScript : ObjectInteractive
{
    public override void Examine() => Say(3585);

    public override void Interact()
    {
        BeginSceneAt(OnFloor(-1.32f, -1.76f), "Left");
        QWait(0.2f);
        QHalfInteractAnim();
        Say(3586);
        QWait(0.2f);
        Say(3587);
        QUnblockTouch();
    }
}
