/*
 * Carries out the commands that the pub's dialogues can call. Each one either queues its steps
 * through theCalls or passes the work to PubBG, PubOswinScript or FunctionCalls. Touch is often
 * blocked at once and released by a queued step, so clicks stay shut out until the queue has
 * played. The candle commands share the HasCandle flag, the Candle item and a settings string that
 * holds the scent.
 */
using Farrowby.Game.Rooms.Act2.Pub;

namespace Farrowby.Game.Dialogue;

// Story commands of the pub.
public sealed partial class AGSParser
{
    /// <summary>
    /// Null when the current background is not the pub, and the commands that go through it then do
    /// nothing to the room.
    /// </summary>
    private PubBG? Pub => theCalls.FindBackgroundObject()?.Get<PubBG>();

    public void MoveOswinOut() => World.Expect(PubObjects.Oswin)?.Get<PubOswinScript>()?.MoveOswinOut();

    public void LowmanAboutPicture()
    {
        theGui.StopDisplayOfAnything();
        // The matching release is queued by PubBG.AfterLocket, after Lowman's lines and any
        // close-up of the frame.
        theCalls.BlockTouchEvents();
        Pub?.LowmanAboutPicture();
    }

    public void LowmanDrink()
    {
        theCalls.BlockTouchEvents();
        theCalls.QueueHalflongInteractAnimation();
        theCalls.QueueAnimationWithNameForObjectName(nameof(AnimState.Appear), PubObjects.Lowman);
        theCalls.QueueUnblockTouchEvent();
    }

    public void LowmanGive() => theCalls.LowmanGive();

    public void RenameLowman() => Pub?.RenameLowman();

    public void CameraToLowman()
    {
        if (Camera.Main is { } camera)
        {
            theCalls.QueueMoveCamera(PubPlaces.CameraOnLowman);
            theCalls.QueueWait(3);
            // The position is read while the queue is being built, before the camera has moved, so
            // this brings it back to where it stood.
            theCalls.QueueMoveCamera(camera.Owner.Position);
        }
    }

    public void CollectFridaysNote()
    {
        theCalls.BlockTouchEvents();
        theCalls.QueueHalflongInteractAnimation();
        theCalls.CollectToInventory(ItemNames.BarrelClue);
        theCalls.QueueWait(1);
        theCalls.QueueUnblockTouchEvent();
    }

    public void SayByeToFriday()
    {
        // Set at once, whereas the goodbye line and Friday's change of pose wait in the queue.
        theCalls.SetFlag(PubFlags.SaidGoodbyeToFriday);
        theGui.StopDisplayOfAnything();
        theCalls.QueueDisplayStringWithNumber(1452);
        theCalls.QueueAnimationWithNameForObjectName(nameof(AnimState.Alt2), PubObjects.Friday);
    }

    /// <summary>Nethers hands over a candle of this scent, for his package or for the candle that Tansy has.</summary>
    public void InventoryCandle(string candle)
    {
        const string reach = nameof(AnimState.Interact);
        theCalls.QueueBlockTouchEvent();
        theCalls.QueueWait(0.2f);
        theCalls.MoveTansyToPosition(PubPlaces.BeforeNethers);
        theCalls.QueueAnimationForProtagonist("LeftDownward");
        theCalls.QueueDoSynchronizedAnims(PubObjects.Nethers, FunctionCalls.ProtagonistName, reach, reach, 0.15f);
        theCalls.QueueWait(1.5f);
        theCalls.QueueAnimationForProtagonist("LeftDownward");
        // Candle is one item whatever its scent. With the package and no candle, she gains Candle
        // and loses Package; with a candle already in hand, no second one is added and only the
        // stored scent changes.
        if (!theCalls.ObjectIsInInventory(ItemNames.Candle))
        {
            theCalls.CollectToInventory(ItemNames.Candle);
        }

        theCalls.QueueSetFlag(PubFlags.HasCandle, true);
        if (theCalls.ObjectIsInInventory(ItemNames.Package))
        {
            theCalls.QueueRemoveFromInventory(ItemNames.Package);
        }

        // Stored immediately, while HasCandle is set later by the queue.
        theCalls.SetSettingsString(Flags.InventoryCandle, candle);
        ReleaseFromNethers();
    }

    public void CheckCandleSwap()
    {
        theGui.StopDisplayOfAnything();
        theCalls.BlockTouchEvents();
        theCalls.QueueDisplayStringWithNumber(1524);
        if (!theCalls.GetFlag(PubFlags.HasWrongCandle))
        {
            // Touch is released before the dialogue opens. With the wrong candle no dialogue
            // follows, and ReleaseFromNethers does the unblocking instead.
            theCalls.QueueUnblockTouchEvent();
            theCalls.QueueDoDialogue(PubNethersScript.CandleDialogue);
            return;
        }

        theCalls.QueueAnimationForProtagonist("Downward");
        theCalls.QueueWait(0.1f);
        theCalls.QueueDisplayStringWithNumber(5096);
        theCalls.QueueDisplayStringWithNumber(5097);
        ReleaseFromNethers();
    }

    /// <summary>
    /// Plays the giving of the candle to Nethers; the new scent is recorded by InventoryCandle.
    /// </summary>
    public void ExchangeCandles() => theCalls.ExchangeCandles();

    /// <summary>
    /// Shared ending of the Nethers scenes: he goes back to his resting state before clicks are let
    /// in.
    /// </summary>
    private void ReleaseFromNethers()
    {
        theCalls.QueueAnimationWithNameForObjectName(nameof(AnimState.ModifiedIdle), PubObjects.Nethers);
        theCalls.QueueUnblockTouchEvent();
    }
}
