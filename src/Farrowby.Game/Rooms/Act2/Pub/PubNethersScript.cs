/*
 * Answers clicks on Nethers with speech, a dialogue or a candle trade. A plain click records
 * whether the melted candle is held, then queues his root dialogue; using an item picks a branch
 * by item name. The package and candle branches run StepUp first and OfferCandles last, while the
 * others only speak.
 */
namespace Farrowby.Game.Rooms.Act2.Pub;

/// <summary>Nethers, gone into candles: he trades one of any scent for his confiscated stock.</summary>
public sealed class PubNethersScript : ObjectInteractive
{
    public const string CandleDialogue = "dCandles";

    public override void Examine() => TurnAndSay(2661);

    public override void Interact()
    {
        MoveTansyToPosition(PubPlaces.BeforeNethers, clearPath: true);
        // Written on each click, true or false, so that a value from an earlier talk cannot
        // outlive a change in the inventory.
        SetFlag(PubFlags.HasWrongCandle, ObjectIsInInventory(ItemNames.CandleMelty));
        FaceAndSay("LeftDownward", 2662);
        QDoDialogue("dNethers_pub_root", 1);
    }

    public override void InteractInventory(string activeInventory)
    {
        switch (activeInventory)
        {
            case ItemNames.Shirt or ItemNames.Hat or ItemNames.Ribbon:
                Say(2663);
                break;
            case ItemNames.Package:
                StepUp();
                Say(2664);
                theCalls.ExchangeCandles();
                QWait(0.2f);
                OfferCandles(2665, 2666, 2667);
                break;
            case ItemNames.Candle:
                StepUp();
                OfferCandles(2668, 2669);
                break;
            case ItemNames.CandleMelty:
                Say(4737);
                QAnimForProtagonist("Downward");
                QWait(0.2f);
                Say(5097);
                break;
            default:
                Say(2670);
                break;
        }
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4645, 4646);

    private void StepUp()
    {
        BeginSceneAt(PubPlaces.BeforeNethers, "LeftDownward");
        ResetActiveItemInInventory();
    }

    /// <summary>
    /// Both trades end here: the patter, then the release of touch, then the dialogue, which
    /// therefore opens with touch already free.
    /// </summary>
    private void OfferCandles(params ReadOnlySpan<int> patter)
    {
        Say(patter);
        QUnblockTouch();
        QDoDialogue(CandleDialogue);
    }
}
