namespace Farrowby.Game.Dialogue;

// Playing a chunk line by line.
public sealed partial class Gui
{
    private IReadOnlyList<DialogueLine> dialogueToDisplay = [];
    private int activeChunkNo;
    private int activeDialoguePosition;
    private DialogueLine? lineSetUp;
    private bool displaying;
    private string? previousID;

    /// <summary>A dialogue line has appeared; for transcripts. A silent row that only carries commands does not count.</summary>
    public event Action<DialogueLine>? DialogueLineBegun;

    /// <summary>Moves on to the line that is due, or to the options when the chunk has none left.</summary>
    public void DialogueOrChoice()
    {
        theBgEvents.bBlockTouchEvents = true;
        if (activeDialoguePosition < dialogueToDisplay.Count)
        {
            SetupNewDialogueLineAndDisplayIt();
        }
        else
        {
            EndChunk();
        }
    }

    public void SetupNewDialogueLineAndDisplayIt()
    {
        if (lineSetUp is not null || activeDialoguePosition >= dialogueToDisplay.Count)
        {
            return;
        }

        ResetBlockedForAGS();
        var line = lineSetUp = dialogueToDisplay[activeDialoguePosition];
        if (line.Condition is not { } condition)
        {
            AGS.ExecuteList(line.Execute);
        }
        else if (!Conditions.Holds(condition, theCalls.GetFlag))
        {
            Advance();
            DialogueOrChoice();
            return;
        }

        // The commands may have ended this dialogue or begun another.
        if (ReferenceEquals(line, lineSetUp))
        {
            DisplayAfterWait();
        }
    }

    public void DisplayDialogueLine()
    {
        if (theMode != activeMode.Dialogue || lineSetUp is not { } line)
        {
            return;
        }

        var text = line.GetLine();
        toExecuteAfter = line.ExecuteAfter;
        DisplayLineInBubble(text, line.Speaker);
        if (text.Length == 0)
        {
            return;
        }

        if (line.ID is not ("" or "Tany0000" or "Tany####") && line.ID != previousID)
        {
            previousID = line.ID;
            UseReverb(line.Reverb);
            Voice(line.ID, text);
        }

        displaying = true;
        if (line.ID.Length > 0 || !DotDotDotActive)
        {
            DialogueLineBegun?.Invoke(line);
        }
    }

    private void DisplayAfterWait()
    {
        if (TimerForWait > 0)
        {
            displaying = false;
            timerForGui = 0;
            CallAfter(nameof(DisplayDialogueLine), TimerForWait - Instant);
        }
        else
        {
            DisplayDialogueLine();
        }
    }

    private void RunDownDialogueLine()
    {
        if (timerForGui > 0)
        {
            timerForGui -= Clock.Delta;
            if (TFGUI.DialogUserClickSkipped())
            {
                CutLineShort();
            }

            if (timerForGui <= 0)
            {
                ExecuteAfter();
            }
        }
        else if (toExecuteAfter.Count > 0)
        {
            // A line without a time of its own: the dialogue moves on in the next frame, if the commands let it.
            ExecuteAfter();
        }
        else if (displaying)
        {
            Advance();
            timerForGui = timeByAudio ? 0 : displayTime;
        }
    }

    private void Advance()
    {
        activeDialoguePosition++;
        lineSetUp = null;
    }

    private void Rewind()
    {
        activeDialoguePosition = 0;
        lineSetUp = null;
        CancelCalls(nameof(DisplayDialogueLine));
    }
}
