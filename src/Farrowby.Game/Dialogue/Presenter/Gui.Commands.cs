namespace Farrowby.Game.Dialogue;

// Handing a dialogue line's commands to the interpreter.
public sealed partial class Gui
{
    private const float CommandBlockTime = 2;

    private static readonly RunLocal<float> blockedForAGS = new();

    private IReadOnlyList<string> toExecuteAfter = [];

    private AGSParser AGS => field ??= PersistentObject.Get<AGSParser>();

    /// <summary>Whether the player is kept waiting because a line's after-commands have just run.</summary>
    public static bool BlockedForAGSParser() => blockedForAGS.Value > 0;

    public static void ResetBlockedForAGS() => blockedForAGS.Value = 0;

    /// <summary>Runs the current line's after-commands, if they are still due.</summary>
    public void ExecuteAfter()
    {
        if (toExecuteAfter.Count == 0)
        {
            return;
        }

        // Taken first: a command that stops the presenter comes back here.
        var commands = toExecuteAfter;
        toExecuteAfter = [];
        TFGUI.ClearBubbleSpeak();
        blockedForAGS.Value = CommandBlockTime;
        AGS.ExecuteList(commands);
    }

    private void CountDownCommandBlock()
    {
        if (BlockedForAGSParser())
        {
            blockedForAGS.Value -= Clock.Delta;
        }
    }
}
