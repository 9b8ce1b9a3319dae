namespace Farrowby.Game.Interaction;

// Scripting helpers that frame a scene: waits, input blocks, calls by name, wipes, overlays and leaving the room.
public partial class ObjectInteractive
{
    public void Wait(float timeToWait) => theCalls.Wait(timeToWait);

    public void QueueWait(float seconds) => theCalls.QueueWait(seconds);

    public void QWait(float seconds) => QueueWait(seconds);

    public void QueueWaitInQueue(float seconds, GeneralGameQueue theQueue) => theCalls.QueueWait(seconds, theQueue);

    public void QWaitInQ(float seconds, GeneralGameQueue theQueue) => QueueWaitInQueue(seconds, theQueue);

    public void QueueBlockTouchEvent() => theCalls.QueueBlockTouchEvent();

    public void QBlockTouch() => QueueBlockTouchEvent();

    public void QueueUnblockTouchEvent() => theCalls.QueueUnblockTouchEvent();

    public void QUnblockTouch() => QueueUnblockTouchEvent();

    public void BlockInputForSeconds(float s) => theCalls.BlockInputForSeconds(s);

    public void QueueBlockInputForSeconds(float s) => theCalls.QueueBlockInputForSeconds(s);

    public void QBlockInput(float s) => QueueBlockInputForSeconds(s);

    public void QueueInvokeInThisObject(string operation) => theCalls.QueueInvokeInObjectsFunction(operation, this);

    public void QInvokeInOI(string operation) => QueueInvokeInThisObject(operation);

    public void QueueInvokeInThisObjectInQueue(string operation, GeneralGameQueue theQueue) =>
        theCalls.QueueInvokeInObjectsFunctionInQueue(operation, this, theQueue);

    public void QueueInvokeInFunctionCalls(string operation) => theCalls.QueueInvokeInFunctionCalls(operation);

    public void QInvokeFunctionCalls(string operation) => QueueInvokeInFunctionCalls(operation);

    public void DoClockWipeOut(float time) => theCalls.DoClockWipeOut(time);

    public void DoClockWipeIn() => theCalls.DoClockWipeIn();

    public void QueueClockWipeOut(float t) => theCalls.QueueClockWipeOut(t);

    public void QClockWipeOut(float t) => QueueClockWipeOut(t);

    public void QueueClockWipeIn(float t) => theCalls.QueueClockWipeIn(t);

    public void QClockWipeIn(float t) => QueueClockWipeIn(t);

    public void QueueWipe(string type, float time, bool fadeIn) => theCalls.QueueWipe(type, time, fadeIn, white: false);

    public void QWipe(string type, float time, bool fadeIn) => QueueWipe(type, time, fadeIn);

    public void QueueShowOverlay(string overlayName) => theCalls.QueueShowOverlay(overlayName);

    public void QOverlay(string overlayName) => QueueShowOverlay(overlayName);

    public void QueueLevelLoad(int l) => theCalls.QueueLevelLoad(l);

    public void QLevelLoad(int l) => QueueLevelLoad(l);

    public void QueueWhiteLevelLoad(int l) => theCalls.QueueWhiteLevelLoad(l);
}
