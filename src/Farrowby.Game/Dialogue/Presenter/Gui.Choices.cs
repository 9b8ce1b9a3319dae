/*
 * Links one chunk of the plan to the next. EndChunk collects the options and enters choice mode;
 * OfferChoice then takes a lone option or waits for the player, and PickDialogue loads the chosen
 * chunk and returns to dialogue mode. The state between them is activeChunkNo and nextChoice, so
 * the chunk has to be set before its options are fetched.
 */
namespace Farrowby.Game.Dialogue;

// The options between chunks. A lone option is taken without asking.
public sealed partial class Gui
{
    /// <summary>The options on offer, each with the number of its chunk.</summary>
    public IReadOnlyList<TextLine> nextChoice { get; private set; } = [];

    /// <summary>Also applies the chunk's switches.</summary>
    public IReadOnlyList<TextLine> GetPossibleNextTopicsForChunkNoAsString(int chunkNo) =>
        thePlan?.GetFirstStringsForOptions(thePlan.GetEndTopicsForChunkNo(chunkNo)) ?? [];

    /// <summary>
    /// Each call applies the active chunk's switches again, and without a plan leaves nextChoice
    /// empty.
    /// </summary>
    public void GetNextTopics() => nextChoice = GetPossibleNextTopicsForChunkNoAsString(activeChunkNo);

    public void PickDialogue(int chunkNo)
    {
        if (thePlan is null)
        {
            return;
        }

        // The chunk shown may differ from the one asked for, so everything after this works with
        // activeChunkNo.
        activeChunkNo = FirstWithLines(thePlan, chunkNo);
        dialogueToDisplay = thePlan.GetStringsOfChunk(activeChunkNo);
        MarkChunkVisited();
        Rewind();
        theMode = activeMode.Dialogue;
        DialogueOrChoice();
    }

    /// <summary>Whoever else speaks in this dialogue, and is in the room; asked only when new options are shown.</summary>
    private IEnumerable<Visual> FiguresOfThePlan =>
        (thePlan?.TheChunks.Values ?? Enumerable.Empty<DialogueChunk>()).SelectMany(chunk => chunk.theInstructions)
            .Select(line => line.Speaker)
            .Where(Speakers.IsCharacter)
            .Distinct()
            .Select(name => theCalls.ProbeObject(name)?.Get<Visual>())
            .OfType<Visual>();

    private static void EnterChoice()
    {
        theMode = activeMode.Choice;
        ResetBlockedForAGS();
    }

    private void EndChunk()
    {
        GetNextTopics();
        if (nextChoice.Count == 0)
        {
            StopDisplayOfAnything();
            return;
        }

        // With a lone option the speaker is not stopped here, since the talk runs straight on.
        if (nextChoice.Count > 1)
        {
            StopTalkingVisualAndAudio();
        }

        EnterChoice();
    }

    private void OfferChoice()
    {
        DotDotDotActive = false;
        theBgEvents.bBlockTouchEvents = true;
        switch (nextChoice)
        {
            case []:
                StopDisplayOfAnything();
                break;
            case [var only]:
                PickDialogue(only.Number);
                break;
            default:
                // Until ChoiceReady holds, the mode is left alone, and a later call passes the
                // same options again.
                TFGUI.PopChoice(nextChoice, FiguresOfThePlan);
                if (TFGUI.ChoiceReady())
                {
                    PickDialogue(TFGUI.ConsumeChoice().Number);
                }

                break;
        }
    }
}
