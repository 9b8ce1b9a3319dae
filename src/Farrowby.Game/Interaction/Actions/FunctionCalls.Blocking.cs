namespace Farrowby.Game.Interaction;

// Keeping the player's hands off while a scene plays. Timed blocks nest and end with the last of them.
public sealed partial class FunctionCalls
{
    private int blockSecondsCounter;

    public void BlockTouchEvents() => theBgEvents.SetBlockTouchEventsForScript(true, longDuration: false);

    public void BlockTouchEventsLong() => theBgEvents.SetBlockTouchEventsForScript(true, longDuration: true);

    public void UnblockTouchEvents()
    {
        ResetTimedBlocks();
        theBgEvents.SetBlockTouchEventsForScript(false, longDuration: false);
    }

    public void BlockInputForSeconds(float s)
    {
        blockSecondsCounter++;
        theBgEvents.blockTouchForSeconds = true;
        BlockTouchEvents();
        CallAfter(nameof(UnblockTouchEventsAfterSeconds), s);
    }

    /// <summary>
    /// Forgets every timed block, so that no left-over timer can release a later block in the middle of its scene.
    /// </summary>
    public void ResetTimedBlocks()
    {
        blockSecondsCounter = 0;
        theBgEvents.blockTouchForSeconds = false;
        CancelCalls(nameof(UnblockTouchEventsAfterSeconds));
    }

    public void MakeCursorInactive() => theGui.MakeCursorInactive();

    public void QueueBlockTouchEvent() => QueueBlockInputForSeconds(0);

    public void QueueBlockInputForSeconds(float s) => Enqueue(new AnimationStep { blockInput = true, blockSeconds = s });

    public void QueueUnblockTouchEvent() => Enqueue(new AnimationStep { unblockNow = true });

    private void UnblockTouchEventsAfterSeconds()
    {
        if (--blockSecondsCounter <= 0)
        {
            UnblockTouchEvents();
        }
    }
}
