/*
 * Carries out what the minstrel's dialogue asks for: starting his song, taking a sticker, and the
 * scene in which he finds his muse. Each command queues its steps through theCalls and releases
 * touch at the end if it blocked it.
 */
using Farrowby.Game.Rooms.Act2.CourtHouse;

namespace Farrowby.Game.Dialogue;

// Story commands of the minstrel.
public sealed partial class AGSParser
{
    /// <summary>
    /// Does nothing when Spry cannot be found.
    /// </summary>
    public void PlaySprySong() => TheSpryScript.Find()?.PrepareSequence();

    public void CollectStickers()
    {
        theCalls.BlockTouchEvents();
        theCalls.QueueHalflongCrouchAnimation();
        theCalls.QueuePlop();
        theCalls.QueueCollectAndSetFlag(ItemNames.Sticker, CourtHouseNames.HasSticker);
        theCalls.QueueUnblockTouchEvent();
        // Called directly, not queued behind the crouch and the sticker.
        PlaySprySong();
    }

    /// <summary>Spry finds his muse, and tries out the Governor's verse.</summary>
    public void MuseTalk()
    {
        theCalls.BlockTouchEvents();
        theCalls.SetFlag(Flags.SprySingingFolk);
        theGui.StopDisplayOfAnything();
        foreach (var line in (int[])[872, 873, 874, 875, 876, 877, 878, 879])
        {
            theCalls.QueueDisplayStringWithNumber(line);
        }

        theCalls.QueueInvokeInFunctionCalls(nameof(FunctionCalls.PlayVerseEleven));
        // Holds touch for 26 seconds in six waits, between the start of the verse and the break in
        // the song.
        HoldInput(1, 5, 5, 5, 5, 5);
        theCalls.QueueInvokeInFunctionCalls(nameof(FunctionCalls.BreakSprySong));
        theCalls.QueueDisplayStringWithNumber(880);
        theCalls.QueueWait(1);
        theCalls.QueueInvokeInFunctionCalls(nameof(FunctionCalls.PlayVerseEleven));
        HoldInput(3);
        theCalls.QueueUnblockTouchEvent();
    }

    /// <summary>A block lapses by itself after a while, so a long wait renews it.</summary>
    private void HoldInput(params ReadOnlySpan<float> waits)
    {
        foreach (var seconds in waits)
        {
            // The block is queued before its wait, so that each stretch starts with a fresh one.
            theCalls.QueueBlockTouchEvent();
            theCalls.QueueWait(seconds);
        }
    }
}
