/*
 * Menus keep their way back as a stack of overlay names, shared through TFGUI.me. Opening a menu
 * from another pushes the opener's name, and the back button pops it and requests that overlay
 * anew, so no overlay object is kept alive for it. With an empty stack, going back closes the
 * overlay and may start a waiting sequence.
 */
namespace Farrowby.Game.Ui;

/// <summary>Going from one menu to another and back.</summary>
public sealed partial class TFGUIOverlay
{
    private static readonly RunLocal<string> SequenceToFireOnOverlayClear = new(() => "");

    public static void OverlayStackGoesBackToSequence(string name) => SequenceToFireOnOverlayClear.Value = name;

    public static void ClearPendingSequences() => SequenceToFireOnOverlayClear.Value = "";

    /// <summary>Opens the named overlay and remembers this one as the way back.</summary>
    public void TryPushOverlay(string name)
    {
        // If B was opened from A, the stack's top is A, and a push of A from B is refused.
        if (TFGUI.me?.overlayStack is not { } stack || (stack.TryPeek(out var top) && top == name))
        {
            return;
        }

        // A refused request must leave the stack as it was.
        if (TFGUI.LoadAndShowOverlayFromResources(name))
        {
            stack.Push(Name);
        }
    }

    public void TryPopOverlay()
    {
        if (Owner.GetInChildren<TFGUIDialogWindow>() is { dismissed: true })
        {
            return;
        }

        if (TFGUI.me is not { } gui || !gui.overlayStack.TryPop(out var previous))
        {
            ReturnToTitleSequence();
            CloseOverlay();
        }
        else if (previous.Length > 0 && previous != Name)
        {
            TFGUI.LoadAndShowOverlayFromResources(previous);
        }
        else
        {
            World.Log.Info($"{previous} equals {Name} or is empty");
            gui.TrashOverlay();
        }
    }

    private void ReturnToTitleSequence()
    {
        if (World.Level == Level.Start)
        {
            World.Find(SequenceManager.TitleSequence)?.Get<Animator>()?.Trigger("tLeadIn");
        }

        if (SequenceToFireOnOverlayClear.Value is { Length: > 0 } sequence)
        {
            SequenceManager.StreamAndSpawnSequence(sequence, true);
            ClearPendingSequences();
        }
    }
}
