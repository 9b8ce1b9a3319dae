/*
 * Decides whether a conversation opens with a chunk or with the player's options, and sets up the
 * state that line playback reads. A request first settles the previous dialogue; then StartChunk
 * gives a chunk number, or null for a choice, and Begin loads the lines and plays them, offers
 * options or waits. A waiting chunk stays loaded until MovementFinished starts it. Both outcomes
 * pass through RepositionCameraAndSwitch, which does nothing unless thePlan is already set.
 */
namespace Farrowby.Game.Dialogue;

// Where a dialogue begins: with a chunk, or with the choice of topics.
public sealed partial class Gui
{
    /// <summary>The dialogue of one-off exchanges, which is always entered at a given chunk.</summary>
    private const string SharedDialogue = "character";

    private DialoguePlan? thePlan;
    private bool waiting;

    /// <summary>Chunk 0 means the dialogue's own start. With <paramref name="wait"/> it begins when Tansy's walk ends.</summary>
    public void DisplayTheDialogue(DialoguePlan plan, int chunkNo = 0, bool wait = false)
    {
        // Due commands of the previous line run while its plan is still in place; left pending,
        // they would run during the new dialogue.
        ExecuteAfter();
        if (displaying)
        {
            StopTalkingVisualAndAudio();
            theMode = activeMode.Nothing;
        }

        thePlan = plan;
        persist.ActiveDialogue = plan.ScriptName;
        Rewind();
        ChangeToRegularCursor();

        var topics = plan.GetStartTopicsForDialogue();
        if (StartChunk(plan, topics, chunkNo) is { } start)
        {
            Begin(plan, topics, start, wait);
        }
        else
        {
            nextChoice = plan.GetFirstStringsForOptions(topics);
            RepositionCameraAndSwitch(toDialogue: false);
        }
    }

    public void MovementFinished()
    {
        if (waiting)
        {
            PlayActiveChunk();
        }
    }

    public void RepositionCameraAndSwitch(bool toDialogue)
    {
        if (thePlan is null)
        {
            return;
        }

        SetTansysActiveSide();
        if (toDialogue)
        {
            theMode = activeMode.Dialogue;
        }
        else
        {
            EnterChoice();
        }

        timerForGui = 0;
        theBgEvents.bBlockTouchEvents = true;
        waiting = false;
    }

    /// <summary>Answers null when the player is to choose.</summary>
    private static int? StartChunk(DialoguePlan plan, IReadOnlyList<int> topics, int wanted)
    {
        if (topics.Count == 0 || topics.Contains(wanted))
        {
            return FirstWithLines(plan, wanted);
        }

        if (wanted == 0 && topics.Contains(1))
        {
            return FirstWithLines(plan, 1);
        }

        // For topics [2, 5] and wanted 0 this gives null, so the player chooses; for [4] alone it
        // gives 4. A wanted 7 skips this and is returned as it is.
        if (wanted is 0 or 1 && plan.ScriptName != SharedDialogue)
        {
            return topics is [var only] ? only : null;
        }

        return wanted;
    }

    private static int FirstWithLines(DialoguePlan plan, int chunkNo)
    {
        // Stops at the last chunk even if that is empty too, so Begin must still check for lines.
        while (plan.GetStringsOfChunk(chunkNo).Count == 0 && chunkNo < plan.TheChunks.Count - 1)
        {
            chunkNo++;
        }

        return chunkNo;
    }

    private void Begin(DialoguePlan plan, IReadOnlyList<int> topics, int chunkNo, bool wait)
    {
        dialogueToDisplay = plan.GetStringsOfChunk(chunkNo);
        if (dialogueToDisplay.Count == 0)
        {
            World.Log.Miss("chunk", $"{plan.ScriptName},{chunkNo}");
            return;
        }

        activeChunkNo = chunkNo;
        // Without a wait, topics [1, 3] and a chunk 1 whose first speaker is Tansy bring up the
        // options in place of the chunk, which is not marked as visited. Chunk 0 is played even
        // so, with the options to follow.
        var isOneOfSeveral = topics.Count >= 2
            && (dialogueToDisplay[0].Speaker == Speakers.Tansy || (chunkNo is 0 or 1 && !topics.Contains(chunkNo)));
        nextChoice = isOneOfSeveral ? plan.GetFirstStringsForOptions(topics) : GetPossibleNextTopicsForChunkNoAsString(chunkNo);
        if (wait)
        {
            waiting = true;
        }
        else if (isOneOfSeveral && chunkNo != 0)
        {
            RepositionCameraAndSwitch(toDialogue: false);
        }
        else
        {
            PlayActiveChunk();
        }
    }

    private void PlayActiveChunk()
    {
        RepositionCameraAndSwitch(toDialogue: true);
        MarkChunkVisited();
    }

    private void MarkChunkVisited() => persist.Set(PersistentScript.IntToString(activeChunkNo), true, dialogueTest: true);

    private void ForgetDialogue()
    {
        thePlan = null;
        waiting = false;
        dialogueToDisplay = [];
        tansysActiveSide = activeSide.Middle;
        Rewind();
    }
}
