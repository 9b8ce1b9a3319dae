/*
 * Queues its four steps, so that the mail appears and a wait of 1 passes before the advice and
 * commentary.
 */
namespace Farrowby.Game.Dialogue;

// Story commands of the mailroom.
public sealed partial class AGSParser
{
    public void ShowDovazuveAdvice()
    {
        theCalls.QueueMakeVisibleByName("Sorted Mail");
        theCalls.QueueWait(1);
        theCalls.QueueInvokeInFunctionCalls(nameof(FunctionCalls.DovazuveAdvice));
        theCalls.QueueAddCommentary("Mailroom - After Zivadodoro");
    }
}
