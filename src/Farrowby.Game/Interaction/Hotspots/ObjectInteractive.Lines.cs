namespace Farrowby.Game.Interaction;

// Scripting helpers for lines, dialogues and notes. A name that begins with Queue, or with Q for short, acts in its turn.
public partial class ObjectInteractive
{
    public TextLine GetStringFromFile(int no) => theCalls.GetStringFromFile(no, optimizeForOneLine: false);

    public void DisplayStringWithNumber(int no) => theCalls.DisplayStringWithNumber(no);

    public void DisplayString(TextLine toDisplay) => theCalls.DisplayString(toDisplay);

    public void DisplayStrings(IReadOnlyList<TextLine> toBeDisplayed) => theCalls.DisplayStrings(toBeDisplayed);

    public void QueueDisplayStringWithNumber(int theNumber) => theCalls.QueueDisplayStringWithNumber(theNumber);

    public void QDisplayString(int theNumber) => QueueDisplayStringWithNumber(theNumber);

    /// <summary>Queues the lines, one after another.</summary>
    public void Say(params ReadOnlySpan<int> lines) => theCalls.QueueLines(lines);

    /// <summary>Queues a turn of Tansy in a direction, and the lines.</summary>
    public void FaceAndSay(string direction, params ReadOnlySpan<int> lines)
    {
        QAnimForProtagonist(direction);
        Say(lines);
    }

    /// <summary>Turns Tansy to this object, and queues the lines.</summary>
    public void TurnAndSay(params ReadOnlySpan<int> lines)
    {
        TansyLookingDirectionTowardsThisObject();
        Say(lines);
    }

    public void QueueDisplayStringWithNumberNoWait(int theNumber) => theCalls.QueueDisplayStringWithNumberNoWait(theNumber);

    public void QueueDisplayString(TextLine ts) => theCalls.QueueDisplayString(ts);

    public void QDisplayString(TextLine ts) => QueueDisplayString(ts);

    public void QueueDisplayRandom(int first, int last) => theCalls.QueueDisplayRandom(first, last);

    public void QDisplayRandom(int first, int last) => QueueDisplayRandom(first, last);

    /// <summary>Shows the lines at once, in spite of its name.</summary>
    public void QueueDisplayStrings(IReadOnlyList<TextLine> toBeDisplayed)
    {
        foreach (var line in toBeDisplayed.Where(line => line.Text.Length > 0))
        {
            DisplayString(line);
        }
    }

    public void QDisplayStrings(IReadOnlyList<TextLine> toBeDisplayed) => QueueDisplayStrings(toBeDisplayed);

    public void DoDialogue(string dialogueName, bool waitForEndOfMovement = true) =>
        DoDialogue(dialogueName, 0, waitForEndOfMovement);

    /// <summary>Starts the dialogue at the chunk numbered <paramref name="context"/>.</summary>
    public void DoDialogue(string dialogueName, int context, bool waitForEndOfMovement = false) =>
        theCalls.DoDialogue(dialogueName, context, waitForEndOfMovement);

    public void QueueDoDialogue(string dn, int chapter = 0, float duration = 0.01f) =>
        theCalls.QueueDoDialogue(dn, chapter, duration);

    public void QDoDialogue(string dn, int chapter = 0, float duration = 0.01f) => QueueDoDialogue(dn, chapter, duration);

    public void DisableNumberInDialogue(string dialogueName, int optionToTurnOff) =>
        theCalls.DisableNumberInDialogue(dialogueName, optionToTurnOff);

    public void EnableNumberInDialogue(string dialogueName, int optionToTurnOn) =>
        theCalls.EnableNumberInDialogue(dialogueName, optionToTurnOn);

    public void AlwaysDisableNumberInDialogue(string dialogueName, int optionToTurnOff) =>
        theCalls.AlwaysDisableNumberInDialogue(dialogueName, optionToTurnOff);

    public void AlwaysEnableNumberInDialogue(string dialogueName, int optionToTurnOn) =>
        theCalls.AlwaysEnableNumberInDialogue(dialogueName, optionToTurnOn);

    public void DisplayTutorialNote(string theNote) => theCalls.DisplayTutorialNote(theNote);

    public void AdviceIn(string whatAdvice) => theCalls.AdviceIn(whatAdvice);

    public void QueueSetTutorialNote(string theNote) => theCalls.QueueSetTutorialNote(theNote);

    public void QSetTutorialNote(string theNote) => QueueSetTutorialNote(theNote);

    public void AddCommentary(string commentID) => CommentaryController.AddToPlayableCommentsStatic(commentID);

    public void QueueAddCommentary(string commentaryID) => theCalls.QueueAddCommentary(commentaryID);
}
