/*
 * Handles clicks on Van Zandt: remarks, his dialogue, the winning move and the sale of candles.
 * TurnOffCandle starts a run of delayed calls, scheduled by method name, that goes through
 * ZandtLightCandle and TurnOnCandle to ZandtStatic. During that run candleStuffGoingOn is true,
 * and Examine and Interact read it, together with the state kept in Office, to decide what a click
 * may do.
 */
namespace Farrowby.Game.Rooms.Act2.Office;

public sealed class VanZandtOfficeVanZandtScript : OfficeHotspot
{
    private bool candleStuffGoingOn;

    public override void Examine()
    {
        TurnAndSay(2783);
        if (!GetFlag(OfficeFlags.MadeNameQuip) && !candleStuffGoingOn)
        {
            Say(2784, 2785);
            SetFlag(OfficeFlags.MadeNameQuip);
        }
    }

    public override void Interact()
    {
        if (GetFlag(Flags.SetGameMelly))
        {
            SetFlag(Flags.GameMelly);
        }

        // Lighting outranks busy: if a draught blows while Tansy is lighting the candle, both are
        // true, the win is passed over and she says 2786.
        var lighting = Office.vzWindPuzzleOn && GetFlag(Flags.LightingCandle);
        var busy = candleStuffGoingOn || Office.DraughtBlowing;
        if (busy && !lighting && GetFlag(Flags.GameWinnable) && !GetFlag(Flags.GameZandtWon))
        {
            PlayToWin();
            return;
        }

        // When he is busy, she is not lighting and the win is not open, clearPath is false and she
        // just walks up and reaches, with no line or dialogue.
        MoveTansyToPosition(OfficePlaces.InFrontOfVZ, clearPath: lighting || !busy);
        QAnimForProtagonist("RightUpward");
        if (lighting)
        {
            Say(2786);
        }
        else if (!busy)
        {
            Office.stopDoorTimer = true;
            QDoDialogue("dZandt_root", 1);
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory is not (ItemNames.Coins or ItemNames.CoinsSix))
        {
            Say(2795);
        }
        else if (!GetFlag(OfficeFlags.KnowsCandlePrice))
        {
            // Both coin items meet this test first, so even CoinsSix buys nothing until
            // KnowsCandlePrice is set.
            Say(2787);
        }
        else if (activeInventory == ItemNames.Coins)
        {
            Say(2788, 2789);
        }
        else
        {
            SellCandles();
        }
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4649, 4650, 4651);

    /// <summary>
    /// The left candle goes back to Idle at 1.5 s and the relighting starts at 3 s; ZandtStatic
    /// follows 4.2 + 0.4 s later, 7.6 s from the start.
    /// </summary>
    public void TurnOffCandle()
    {
        candleStuffGoingOn = true;
        Animate(OfficeObjects.Candle, "ModifiedInteract");
        Animate(OfficeObjects.LeftCandle, "Interact");
        CallAfter(nameof(SaveCandle2), 1.5f);
        CallAfter(nameof(ZandtLightCandle), 3);
    }

    public void SaveCandle2() => Animate(OfficeObjects.LeftCandle, "Idle");

    /// <summary>The clip's events mark the time in which he is not watching the board.</summary>
    public void ZandtLightCandle()
    {
        // Tested after the three-second delay, so he relights only if the puzzle is still on and
        // the candle still holds the state that TurnOffCandle gave it.
        if (Office.vzWindPuzzleOn && Office.StateOf(OfficeObjects.Candle) == AnimState.ModifiedInteract)
        {
            Animate(OfficeObjects.Zandt, "Interact");
            CallAfter(nameof(TurnOnCandle), 4.2f);
        }
    }

    public void TurnOnCandle() => CallAfter(nameof(ZandtStatic), 0.4f);

    public void ZandtStatic()
    {
        candleStuffGoingOn = false;
        Animate(OfficeObjects.Zandt, "Static");
        SetFlag(OfficeFlags.DoorTimer, false);
        if (Office.DraughtBlowing)
        {
            // MoveCandle tests the draught again when the second is over, because it may have
            // stopped by then.
            CallAfter(nameof(MoveCandle), 1);
        }

        SetClosed();
    }

    /// <summary>A draught that still blows takes the new flame too.</summary>
    public void MoveCandle()
    {
        if (Office.DraughtBlowing)
        {
            Animate(OfficeObjects.Candle, "Interact");
        }
    }

    public void SetClosed() => Office.justOpened = true;

    private void SellCandles()
    {
        var atDesk = OnFloor(4.852674f, -4.35722f);
        BeginSceneAt(OfficePlaces.InFrontOfVZ, "RightUpward");
        Say(2790);
        Exchange(atDesk, atDesk);
        Say(2791);
        QPose(OfficeObjects.Zandt, "Idle", 1);
        Say(2792, 2793);
        QWait(0.2f);
        Exchange(atDesk, OnFloor(4.552556f, -5.254696f));
        QWait(0.5f);
        QAnimForProtagonist("Downward");
        CollectToInventory(ItemNames.Package);
        // Queued, so the flag changes at this point of the scene and not while the scene is being
        // put together.
        QSetFlag(Flags.GotCandles);
        theCalls.QueueRemoveFromInventory(ItemNames.CoinsSix);
        Say(2794);
        QUnblockTouch();
    }

    /// <summary>
    /// Touch is blocked again behind the give, so the scene stays closed to clicks until
    /// SellCandles queues its own unblock.
    /// </summary>
    private void Exchange(Vector3 from, Vector3 to)
    {
        QPose(OfficeObjects.Zandt, "Idle", 0.1f);
        QueueGeneralGive(
            OfficeObjects.Zandt, FunctionCalls.ProtagonistName, "ModifiedInteract", "Interact", 0.9f,
            from, to, 0.883f, "Upward", "Upward");
        QBlockTouch();
    }
}
