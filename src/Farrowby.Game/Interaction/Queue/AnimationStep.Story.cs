/*
 * Performs the parts of a step that speak, unlock, show notes, set flags, change the inventory or
 * call an operation by name. Unsuspend runs these methods one after another, and each does nothing
 * while its members keep their defaults. Where a method serves several members, the first one
 * filled in wins, so two requests of the same group need two steps. The flag is written before the
 * inventory changes, and the call by name comes after both.
 */
namespace Farrowby.Game.Interaction;

// What a step says, remembers and hands over.
public sealed partial class AnimationStep
{
    private const float ByNameDelay = 0.01f;

    /// <summary>The number of a line of the text table.</summary>
    public int stringToDisplay { get; set; }

    public TextLine? theActualString { get; set; }

    public DialoguePlan? thePlan { get; set; }

    /// <summary>The chunk to start at; 0 is the plan's own start.</summary>
    public int startChapter { get; set; }

    public string? achievementName { get; set; }

    public string? commentaryID { get; set; }

    public string? textForTutorialNote { get; set; }

    public string? overlayName { get; set; }

    public string? flagToSet { get; set; }

    /// <summary>
    /// Defaults to false, so a step that gives only flagToSet clears that flag.
    /// </summary>
    public bool valueToSet { get; set; }

    public string? objectToCollect { get; set; }

    public bool dontNotifyOfCollect { get; set; }

    public string? objectToRemove { get; set; }

    public string? objectToRenameOldName { get; set; }

    public string? objectToRenameNewName { get; set; }

    /// <summary>An operation of <see cref="theObjectInteractive"/>, or of the action library when none is given.</summary>
    public string? functionName { get; set; }

    public ObjectInteractive? theObjectInteractive { get; set; }

    private void SpeakOrReport()
    {
        // A positive line number wins over a TextLine, then come a plan and an achievement. A
        // TextLine with empty text counts as not given, so the plan is tried next.
        if (stringToDisplay > 0)
        {
            theCalls.DisplayStringWithNumber(stringToDisplay);
        }
        else if (theActualString is { Text.Length: > 0 } line)
        {
            theCalls.DisplayString(line);
        }
        else if (thePlan is not null)
        {
            theGui.DisplayTheDialogue(thePlan, startChapter);
        }
        else if (!string.IsNullOrEmpty(achievementName))
        {
            theCalls.ReportAchievement(achievementName);
        }
    }

    private void UnlockCommentary()
    {
        if (!string.IsNullOrEmpty(commentaryID))
        {
            CommentaryController.AddToPlayableCommentsStatic(commentaryID);
        }
    }

    private void ShowNoteOrOverlay()
    {
        if (!string.IsNullOrEmpty(textForTutorialNote))
        {
            theGui.DisplayTutorialNote(textForTutorialNote);
        }
        else if (!string.IsNullOrEmpty(overlayName))
        {
            theCalls.ShowOverlay(overlayName);
        }
    }

    private void WriteFlag()
    {
        if (!string.IsNullOrEmpty(flagToSet))
        {
            PersistentObject.Get<PersistentScript>().Set(flagToSet, valueToSet, dialogueTest: true);
        }
    }

    private void ChangeInventory()
    {
        // The order is collect, remove, rename. A rename needs both names, and dontNotifyOfCollect
        // has no effect without objectToCollect.
        if (!string.IsNullOrEmpty(objectToCollect) && dontNotifyOfCollect)
        {
            theCalls.CollectToInventoryDirectlyAndDontNotify(objectToCollect);
        }
        else if (!string.IsNullOrEmpty(objectToCollect))
        {
            theCalls.CollectToInventoryDirectly(objectToCollect);
        }
        else if (!string.IsNullOrEmpty(objectToRemove))
        {
            theCalls.RemoveFromInventoryDirectly(objectToRemove);
        }
        else if (!string.IsNullOrEmpty(objectToRenameOldName) && !string.IsNullOrEmpty(objectToRenameNewName))
        {
            theCalls.ChangeNameOfObjectInInventoryDirectly(objectToRenameOldName, objectToRenameNewName);
        }
    }

    private void CallByName()
    {
        if (!string.IsNullOrEmpty(functionName))
        {
            // Only a receiver that was never given falls back to theCalls. One that was given but
            // is no longer alive yields null, so the call is dropped instead of reaching an object
            // it was not meant for.
            Component? receiver = theObjectInteractive is null ? theCalls : theObjectInteractive.IfAlive();
            receiver?.CallAfter(functionName, ByNameDelay);
        }
    }
}
