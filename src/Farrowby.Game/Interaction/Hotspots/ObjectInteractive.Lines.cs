namespace Farrowby.Game.Interaction;

// Scripting helpers for lines, dialogues and notes. A name that begins with Queue, or with Q for short, acts in its turn.
public partial class ObjectInteractive
{
    /// <summary>The line of that number, in the text language, ready to be shown; shows nothing.</summary>
    public TextLine GetStringFromFile(int no) => theCalls.GetStringFromFile(no, optimizeForOneLine: false);

    /// <summary>Shows the line of that number now, over whatever is being said.</summary>
    public void DisplayStringWithNumber(int no) => theCalls.DisplayStringWithNumber(no);

    /// <summary>Shows the line now.</summary>
    public void DisplayString(TextLine toDisplay) => theCalls.DisplayString(toDisplay);

    /// <summary>Shows the lines now, one after another without waiting.</summary>
    public void DisplayStrings(IReadOnlyList<TextLine> toBeDisplayed) => theCalls.DisplayStrings(toBeDisplayed);

    /// <summary>The long name of <c>QDisplayString</c>, which rooms write.</summary>
    public void QueueDisplayStringWithNumber(int theNumber) => theCalls.QueueDisplayStringWithNumber(theNumber);

    /// <summary>Queues the line of that number; the queue waits until it has been read.</summary>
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

    /// <summary>Queues the line of that number, and the queue goes on at once while it is shown.</summary>
    public void QueueDisplayStringWithNumberNoWait(int theNumber) => theCalls.QueueDisplayStringWithNumberNoWait(theNumber);

    /// <summary>The long name of <c>QDisplayString</c>, which rooms write.</summary>
    public void QueueDisplayString(TextLine ts) => theCalls.QueueDisplayString(ts);

    /// <summary>Queues the line; the queue waits until it has been read.</summary>
    public void QDisplayString(TextLine ts) => QueueDisplayString(ts);

    /// <summary>The long name of <c>QDisplayRandom</c>, which rooms write.</summary>
    public void QueueDisplayRandom(int first, int last) => theCalls.QueueDisplayRandom(first, last);

    /// <summary>Queues one line picked at random from first to last.</summary>
    public void QDisplayRandom(int first, int last) => QueueDisplayRandom(first, last);

    /// <summary>Shows the lines at once, in spite of its name.</summary>
    public void QueueDisplayStrings(IReadOnlyList<TextLine> toBeDisplayed)
    {
        foreach (var line in toBeDisplayed.Where(line => line.Text.Length > 0))
        {
            DisplayString(line);
        }
    }

    /// <summary>Shows the lines at once, in spite of its name.</summary>
    public void QDisplayStrings(IReadOnlyList<TextLine> toBeDisplayed) => QueueDisplayStrings(toBeDisplayed);

    /// <summary>Starts the dialogue now, at its first chunk, once Tansy has stopped walking.</summary>
    public void DoDialogue(string dialogueName, bool waitForEndOfMovement = true) =>
        DoDialogue(dialogueName, 0, waitForEndOfMovement);

    /// <summary>Starts the dialogue at the chunk numbered <paramref name="context"/>.</summary>
    public void DoDialogue(string dialogueName, int context, bool waitForEndOfMovement = false) =>
        theCalls.DoDialogue(dialogueName, context, waitForEndOfMovement);

    /// <summary>The long name of <c>QDoDialogue</c>, which rooms write.</summary>
    public void QueueDoDialogue(string dn, int chapter = 0, float duration = 0.01f) =>
        theCalls.QueueDoDialogue(dn, chapter, duration);

    /// <summary>Queues the start of a dialogue at the chunk numbered <paramref name="chapter"/>.</summary>
    public void QDoDialogue(string dn, int chapter = 0, float duration = 0.01f) => QueueDoDialogue(dn, chapter, duration);

    /// <summary>Turns an option of the dialogue off now, until it is turned on again.</summary>
    public void DisableNumberInDialogue(string dialogueName, int optionToTurnOff) =>
        theCalls.DisableNumberInDialogue(dialogueName, optionToTurnOff);

    /// <summary>Turns an option of the dialogue on now.</summary>
    public void EnableNumberInDialogue(string dialogueName, int optionToTurnOn) =>
        theCalls.EnableNumberInDialogue(dialogueName, optionToTurnOn);

    /// <summary>Turns an option of the dialogue off now for good, whatever turns it on later.</summary>
    public void AlwaysDisableNumberInDialogue(string dialogueName, int optionToTurnOff) =>
        theCalls.AlwaysDisableNumberInDialogue(dialogueName, optionToTurnOff);

    /// <summary>Turns an option of the dialogue on now for good.</summary>
    public void AlwaysEnableNumberInDialogue(string dialogueName, int optionToTurnOn) =>
        theCalls.AlwaysEnableNumberInDialogue(dialogueName, optionToTurnOn);

    /// <summary>Shows the named tutorial note now.</summary>
    public void DisplayTutorialNote(string theNote) => theCalls.DisplayTutorialNote(theNote);

    /// <summary>Shows Tansy's advice of that name now.</summary>
    public void AdviceIn(string whatAdvice) => theCalls.AdviceIn(whatAdvice);

    /// <summary>The long name of <c>QSetTutorialNote</c>, which rooms write.</summary>
    public void QueueSetTutorialNote(string theNote) => theCalls.QueueSetTutorialNote(theNote);

    /// <summary>Queues the showing of the named tutorial note.</summary>
    public void QSetTutorialNote(string theNote) => QueueSetTutorialNote(theNote);

    /// <summary>Unlocks the comment now, for the commentary list.</summary>
    public void AddCommentary(string commentID) => CommentaryController.AddToPlayableCommentsStatic(commentID);

    /// <summary>Queues the unlocking of the comment.</summary>
    public void QueueAddCommentary(string commentaryID) => theCalls.QueueAddCommentary(commentaryID);
}
