/*
 * Turns line numbers and dialogue names into speech, at once through the Gui or as steps of the
 * main queue. DisplayString and DisplayStrings first pass each line through RunIfNotSpeech, so
 * commands among the lines are run and conditions dropped instead of being shown.
 * QueueDisplayStringWithNumber works out the reading time beforehand and stores it in the step as
 * a hold. Starting or queueing a dialogue also records its script name in persist.
 */
namespace Farrowby.Game.Interaction;

// Lines of the text table, dialogues and tutorial notes.
public sealed partial class FunctionCalls
{
    private const string SoftBlank = "<zz>";
    private const float EmptyLineTime = 0.6f;
    private const float PauseAfterLine = 0.1f;

    /// <summary>
    /// The soft blank vanishes when the line is meant to fit on one row and otherwise becomes an
    /// ordinary space.
    /// </summary>
    public TextLine GetStringFromFile(int no, bool optimizeForOneLine = false) =>
        new(no, theFileLoader.GetLineNo(no).Replace(SoftBlank, optimizeForOneLine ? "" : " "));

    public string GetIDForIndexInSheet(int index) => theFileLoader.GetCodeForLineNo(index);

    public string GetSpeakerForIndexInSheet(int index) => theFileLoader.GetSpeakerForLineNo(index);

    public string GetAlternateIDForAudioFile(int index)
    {
        var code = GetIDForIndexInSheet(index);
        // Takes up to four characters of the code and pads the index to four digits: "ABCDE" with
        // 57 gives "ABCD0057", and "AB" with 57 gives "AB0057". An index above 9999 keeps its full
        // length.
        return $"{code[..Math.Min(4, code.Length)]}{index:D4}";
    }

    public void DisplayStringWithNumber(int no) => DisplayString(GetStringFromFile(no));

    public void DisplayString(TextLine toDisplay)
    {
        if (!RunIfNotSpeech(toDisplay))
        {
            theGui.DisplayString(toDisplay);
        }
    }

    /// <summary>
    /// The spread builds the whole list before the Gui is called, so commands anywhere in the
    /// sequence run, in order, before the first line is shown.
    /// </summary>
    public void DisplayStrings(IEnumerable<TextLine> toBeDisplayed) =>
        theGui.DisplayStrings([.. toBeDisplayed.Where(line => !RunIfNotSpeech(line))]);

    /// <summary>Says a line and holds the queue until it has been read.</summary>
    public void QueueDisplayStringWithNumber(int theNumber)
    {
        var text = GetStringFromFile(theNumber).Text;
        // An empty line holds for 0.6 seconds. Otherwise the pause is added to the reading time,
        // so a sentence timed at 2 seconds holds the queue for 2.1.
        var time = text.Length == 0 ? EmptyLineTime : theGui.TimeForSentence(theNumber, text, activate: false) + PauseAfterLine;
        Enqueue(new AnimationStep { stringToDisplay = theNumber, timeAfterStart = time });
    }

    public void QueueDisplayStringWithNumberNoWait(int theNumber) =>
        Enqueue(new AnimationStep { stringToDisplay = theNumber, timeAfterStart = 0.05f });

    /// <summary>
    /// Carries the line itself instead of a number and sets no hold time.
    /// </summary>
    public void QueueDisplayString(TextLine ts) => Enqueue(new AnimationStep { theActualString = ts });

    /// <summary>Says one line drawn from a range, both ends included.</summary>
    public void QueueDisplayRandom(int first, int last) =>
        QueueDisplayStringWithNumber(World.Random.Next(Math.Min(first, last), Math.Max(first, last) + 1));

    /// <summary>Starts a dialogue; "name,3" starts it at chunk 3.</summary>
    public void DoDialogue(string dialogueName)
    {
        // "gate,3" gives chunk 3, while "gate" and "gate,x" both fall back to chunk 0. Text that
        // is empty or begins with a comma starts nothing, and parts after the second are ignored.
        var parts = dialogueName.Split(',');
        if (parts[0].Length > 0)
        {
            DoDialogue(parts[0], parts.Length > 1 && int.TryParse(parts[1], out var chunk) ? chunk : 0);
        }
    }

    public void DoDialogue(string dialogueName, int context, bool waitForEndOfMovement = false)
    {
        // A name without a plan changes nothing, so ActiveDialogue keeps its earlier value.
        if (theFileLoader.GetDialogue(dialogueName) is { } plan)
        {
            persist.ActiveDialogue = plan.ScriptName;
            theGui.DisplayTheDialogue(plan, context, waitForEndOfMovement);
        }
    }

    public void QueueDoDialogue(string dn, int chapter = 0, float duration = 0.01f)
    {
        if (theFileLoader.GetDialogue(dn) is { } plan)
        {
            // Recorded when the call is made, so persist names this dialogue while earlier steps
            // are still playing.
            persist.ActiveDialogue = plan.ScriptName;
            Enqueue(new AnimationStep { thePlan = plan, startChapter = chapter, timeBeforeStart = duration });
        }
    }

    public void DisableNumberInDialogue(string dialogueName, int option) => persist.DisableNumberInDialogue(dialogueName, option);

    public void EnableNumberInDialogue(string dialogueName, int option) => persist.EnableNumberInDialogue(dialogueName, option);

    public void AlwaysDisableNumberInDialogue(string dialogueName, int option) =>
        persist.AlwaysDisableNumberInDialogue(dialogueName, option);

    public void AlwaysEnableNumberInDialogue(string dialogueName, int option) =>
        persist.AlwaysEnableNumberInDialogue(dialogueName, option);

    public void ActivateSubtitles() => theGui.ActivateSubtitles();

    public void DeactivateSubtitles() => theGui.DeactivateSubtitles();

    public void DeactivateTheSubtitles() => TFGUI.PurgeSubtitles();

    /// <summary>Runs a line that is a command and drops one that is a condition; answers false for speech.</summary>
    private bool RunIfNotSpeech(TextLine line)
    {
        // Tested before the compare marker, so a line that holds both is run as a command. True
        // means that the caller must not show the line.
        if (line.Text.Contains(DialogueCommand.ExecuteMarker))
        {
            AGS.ParseCommand(line.Text);
            return true;
        }

        return line.Text.Contains(DialogueCommand.CompareMarker);
    }

    /// <summary>
    /// The lines are spoken in the order given, each holding the queue for its own time.
    /// </summary>
    internal void QueueLines(params ReadOnlySpan<int> numbers)
    {
        foreach (var number in numbers)
        {
            QueueDisplayStringWithNumber(number);
        }
    }
}
