/*
 * Describes the candle on the table and lets Tansy exchange it for the one she carries. The scent
 * is kept as a setting and the shape as a flag, so a swap changes the scent alone or both.
 * InteractInventory picks the kind of swap, QueueSwap queues it behind the walk and the gesture,
 * and ShowCandle redraws the table from the flag.
 */
namespace Farrowby.Game.Rooms.Act2.Chinatown;

/// <summary>The candle on the restaurant's table, whole or melted.</summary>
public sealed class ChinaTownCandleScript : ObjectInteractive
{
    public static Vector3 AtTable => OnFloor(7.954185f, -4.162305f);

    private bool IsMelty => GetFlag(ChinatownFlags.CurrentCandleMelty);

    public static void ShowCandle(FunctionCalls calls)
    {
        var melty = calls.GetFlag(ChinatownFlags.CurrentCandleMelty);
        calls.ChangeVisibility(ChinatownObjects.Candle, immediately: true, visible: !melty);
        calls.ChangeVisibility(ChinatownObjects.CandleDribbly, immediately: true, visible: melty);
    }

    public override void Examine()
    {
        TansyLookingDirectionTowardsThisObject();
        var candle = GetSettingsString(ChinatownFlags.CurrentCandle);
        // Muskrat gets a different line once Tansy knows its name; otherwise the line comes from
        // the candle's entry in Scents.All.
        if (candle == Scents.Muskrat && GetFlag(Flags.KnowsCandleName))
        {
            Say(3876);
        }
        else if (Scents.All.TryGetValue(candle, out var scent))
        {
            Say(scent.Line);
        }
    }

    public override void Interact()
    {
        Say(3887);
        if (!GetFlag(Flags.GotGong))
        {
            Say(3888);
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        // The order of the cases matters. Either candle is refused until the mood has been
        // determined once, and a melted one after the gong is won. A whole candle offered to a
        // whole one trades scents; offered to a melted one, it falls through to the full swap.
        switch (activeInventory)
        {
            case ItemNames.Candle or ItemNames.CandleMelty when !GetFlag(ChinatownFlags.MoodDeterminedBefore):
                Say(5368);
                break;
            case ItemNames.CandleMelty when GetFlag(Flags.GotGong):
                Say(3890);
                break;
            case ItemNames.Candle when !IsMelty:
                QueueSwap(nameof(SwapScents));
                break;
            case ItemNames.Candle or ItemNames.CandleMelty:
                QueueSwap(nameof(SwapWholeAndMelty));
                break;
            default:
                Say(3891);
                break;
        }
    }

    public void SwapScents() => Scents.Swap(theCalls);

    /// <summary>Scents, items and pictures change in one step, so that a saved game always has them in agreement.</summary>
    public void SwapWholeAndMelty()
    {
        // Read before the flag flips below. With a melted candle on the table Tansy gives Candle
        // and takes CandleMelty, the flag turns false, and ShowCandle then draws the whole one.
        var (given, taken) = IsMelty ? (ItemNames.Candle, ItemNames.CandleMelty) : (ItemNames.CandleMelty, ItemNames.Candle);
        SwapScents();
        RemoveFromInventory(given);
        theCalls.CollectToInventoryDirectly(taken);
        SetFlag(ChinatownFlags.CurrentCandleMelty, !IsMelty);
        ShowCandle(theCalls);
    }

    private void QueueSwap(string swap)
    {
        QBlockTouch();
        MoveTansyToPosition(AtTable);
        FaceAndSay("Downward", 3889);
        QWait(0.1f);
        QHalfInteractAnim();
        QInvokeInOI(swap);
        ResetActiveItemInInventory();
        QWait(0.5f);
        QUnblockTouch();
    }
}
