namespace Farrowby.Game.Interaction;

// Scripting helpers that frame a scene: waits, input blocks, calls by name, wipes, overlays and leaving the room.
public partial class ObjectInteractive
{
    /// <summary>Keeps the current line up and the pointer inactive for longer, from now; above 10 it counts fortieths of a second.</summary>
    public void Wait(float timeToWait) => theCalls.Wait(timeToWait);

    /// <summary>The long name of <c>QWait</c>, which rooms write.</summary>
    public void QueueWait(float seconds) => theCalls.QueueWait(seconds);

    /// <summary>Queues a pause of so many seconds.</summary>
    public void QWait(float seconds) => QueueWait(seconds);

    /// <summary>The long name of <c>QWaitInQ</c>, which rooms write.</summary>
    public void QueueWaitInQueue(float seconds, GeneralGameQueue theQueue) => theCalls.QueueWait(seconds, theQueue);

    /// <summary>Adds a pause of so many seconds to the given queue.</summary>
    public void QWaitInQ(float seconds, GeneralGameQueue theQueue) => QueueWaitInQueue(seconds, theQueue);

    /// <summary>The long name of <c>QBlockTouch</c>, which rooms write.</summary>
    public void QueueBlockTouchEvent() => theCalls.QueueBlockTouchEvent();

    /// <summary>Queues the taking of control from the player, until <see cref="QUnblockTouch"/> gives it back.</summary>
    public void QBlockTouch() => QueueBlockTouchEvent();

    /// <summary>The long name of <c>QUnblockTouch</c>, which rooms write.</summary>
    public void QueueUnblockTouchEvent() => theCalls.QueueUnblockTouchEvent();

    /// <summary>Queues the return of control to the player.</summary>
    public void QUnblockTouch() => QueueUnblockTouchEvent();

    /// <summary>Takes control from the player now, for so many seconds.</summary>
    public void BlockInputForSeconds(float s) => theCalls.BlockInputForSeconds(s);

    /// <summary>The long name of <c>QBlockInput</c>, which rooms write.</summary>
    public void QueueBlockInputForSeconds(float s) => theCalls.QueueBlockInputForSeconds(s);

    /// <summary>Queues taking control from the player for so many seconds.</summary>
    public void QBlockInput(float s) => QueueBlockInputForSeconds(s);

    /// <summary>The long name of <c>QInvokeInOI</c>, which rooms write.</summary>
    public void QueueInvokeInThisObject(string operation) => theCalls.QueueInvokeInObjectsFunction(operation, this);

    /// <summary>Queues a call, by name, of a method of this object.</summary>
    public void QInvokeInOI(string operation) => QueueInvokeInThisObject(operation);

    /// <summary>Adds a call, by name, of a method of this object to the given queue.</summary>
    public void QueueInvokeInThisObjectInQueue(string operation, GeneralGameQueue theQueue) =>
        theCalls.QueueInvokeInObjectsFunctionInQueue(operation, this, theQueue);

    /// <summary>The long name of <c>QInvokeFunctionCalls</c>, which rooms write.</summary>
    public void QueueInvokeInFunctionCalls(string operation) => theCalls.QueueInvokeInFunctionCalls(operation);

    /// <summary>Queues a call, by name, of a scene action of the game.</summary>
    public void QInvokeFunctionCalls(string operation) => QueueInvokeInFunctionCalls(operation);

    /// <summary>Closes the picture now with a clock wipe at the rate given.</summary>
    public void DoClockWipeOut(float time) => theCalls.DoClockWipeOut(time);

    /// <summary>Opens the picture now with a slow clock wipe, and brings back the drawer's tabs if they belong.</summary>
    public void DoClockWipeIn() => theCalls.DoClockWipeIn();

    /// <summary>The long name of <c>QClockWipeOut</c>, which rooms write.</summary>
    public void QueueClockWipeOut(float t) => theCalls.QueueClockWipeOut(t);

    /// <summary>Queues a clock wipe that closes the picture in so many seconds.</summary>
    public void QClockWipeOut(float t) => QueueClockWipeOut(t);

    /// <summary>The long name of <c>QClockWipeIn</c>, which rooms write.</summary>
    public void QueueClockWipeIn(float t) => theCalls.QueueClockWipeIn(t);

    /// <summary>Queues a clock wipe that opens the picture in so many seconds.</summary>
    public void QClockWipeIn(float t) => QueueClockWipeIn(t);

    /// <summary>The long name of <c>QWipe</c>, which rooms write.</summary>
    public void QueueWipe(string type, float time, bool fadeIn) => theCalls.QueueWipe(type, time, fadeIn, white: false);

    /// <summary>Queues a wipe of the kind named, closing or opening the picture in so many seconds.</summary>
    public void QWipe(string type, float time, bool fadeIn) => QueueWipe(type, time, fadeIn);

    /// <summary>The long name of <c>QOverlay</c>, which rooms write.</summary>
    public void QueueShowOverlay(string overlayName) => theCalls.QueueShowOverlay(overlayName);

    /// <summary>Queues the showing of the named overlay.</summary>
    public void QOverlay(string overlayName) => QueueShowOverlay(overlayName);

    /// <summary>The long name of <c>QLevelLoad</c>, which rooms write.</summary>
    public void QueueLevelLoad(int l) => theCalls.QueueLevelLoad(l);

    /// <summary>Queues leaving for the level, through a black fade.</summary>
    public void QLevelLoad(int l) => QueueLevelLoad(l);

    /// <summary>Queues leaving for the level, through a white fade.</summary>
    public void QueueWhiteLevelLoad(int l) => theCalls.QueueWhiteLevelLoad(l);
}
