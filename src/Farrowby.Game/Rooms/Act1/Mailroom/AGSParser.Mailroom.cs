namespace Farrowby.Game.Dialogue;

// Story commands of the mailroom.
public sealed partial class AGSParser
{
    public void ShowDovazuveAdvice()
    {
        // A click on the floor during the wait would empty the queue, and the advice and the comment with it.
        theCalls.QueueBlockTouchEvent();
        theCalls.QueueMakeVisibleByName("Sorted Mail");
        theCalls.QueueWait(1);
        theCalls.QueueUnblockTouchEvent();
        theCalls.QueueInvokeInFunctionCalls(nameof(FunctionCalls.DovazuveAdvice));
        theCalls.QueueAddCommentary("Mailroom - After Zivadodoro");
    }
}
