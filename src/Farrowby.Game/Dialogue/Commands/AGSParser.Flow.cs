/*
 * Steers waits, dialogue changes, settings and room changes through the Gui, the settings store
 * and theCalls. GotoLevel and InvokeInCalls join the queue, and ChangeRoom runs as a routine of
 * its own. SetCurrentDialogueName must come before AlwaysDeactivate, which disables options in the
 * dialogue whose name was stored.
 */
namespace Farrowby.Game.Dialogue;

// Commands that steer the conversation and remember its outcome.
public sealed partial class AGSParser
{
    private const string CurrentDialogueName = "currentDialogueName";
    private const float ChangeRoomDelay = 4;

    /// <summary>Holds the dialogue for some fortieths of a second; a negative count shortens the next line.</summary>
    public void Wait(string howLong)
    {
        // Text that is no number gives null, which stays null through the division, so nothing
        // happens. "80" gives 2 seconds.
        if (DecimalIn(howLong) / DialogueCommand.WaitUnitsPerSecond is not { } seconds)
        {
            return;
        }

        if (seconds <= 0)
        {
            theGui.SubtractTimeFromTimer(seconds);
            return;
        }

        // A wait still running is extended, while a negative remainder counts as zero: 1.5 seconds
        // left plus 2 gives 3.5, but -0.3 plus 2 gives 2.
        theGui.TimerForWait = MathF.Max(0, theGui.TimerForWait) + seconds;
        theGui.StopTalkingVisualAndAudio(deactivateDisplaying: false);
        theCalls.BlockInputForSeconds(theGui.TimerForWait);
    }

    /// <summary>Ends the dialogue although options remain, after the current chunk has switched its options.</summary>
    public void EndDialogue()
    {
        theGui.GetNextTopics();
        theGui.StopDisplayOfAnything();
    }

    /// <summary>
    /// The old dialogue ends first, so the switches of its chunk are applied before the new one
    /// starts.
    /// </summary>
    public void GotoDialogue(string nameAndChunk)
    {
        EndDialogue();
        theCalls.DoDialogue(nameAndChunk);
    }

    public void SetActiveModeToNothing() => theGui.StopDisplayOfAnything();

    public void Alarm() => theGui.StopDisplayOfAnything();

    public void SetTrue(string setting) => theAppInfos.Set(setting, true, dialogueTest: true);

    public void SetFalse(string setting) => theAppInfos.Set(setting, false, dialogueTest: true);

    public bool GetTrue(string setting) => theAppInfos.Get(setting, dialogueTest: true);

    public void AddToParameter(string setting) => theCalls.SetValueForSetting(setting, theCalls.GetValueForSetting(setting) + 1);

    public void SetCurrentDialogueName(string dialogueName) => theAppInfos.SetSettingsString(CurrentDialogueName, dialogueName);

    public void AlwaysDeactivate(string option)
    {
        var dialogue = theAppInfos.GetSettingsString(CurrentDialogueName);
        // Without a stored dialogue name, or with an option that is no whole number, nothing is
        // disabled.
        if (dialogue.Length > 0 && int.TryParse(option, out var number))
        {
            theAppInfos.AlwaysDisableNumberInDialogue(dialogue, number);
        }
    }

    public void GotoLevel(string level)
    {
        if (int.TryParse(level, out var number))
        {
            theCalls.QueueLevelLoad(number);
        }
    }

    /// <summary>
    /// Unlike GotoLevel this does not queue the load, but calls for it directly after a pause of 4
    /// seconds.
    /// </summary>
    public void ChangeRoom(string level)
    {
        if (int.TryParse(level, out var number))
        {
            Run(ChangeRoomNow(number));
        }
    }

    public void InvokeInCalls(string operation) => theCalls.QueueInvokeInFunctionCalls(operation);

    public void adviceIn(string whatAdvice) => theCalls.AdviceIn(whatAdvice);

    private IEnumerable<Pause> ChangeRoomNow(int noNo)
    {
        yield return Pause.For(ChangeRoomDelay);
        theCalls.DoLevelLoad(noNo);
    }
}
