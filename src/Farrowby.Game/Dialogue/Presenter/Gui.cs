namespace Farrowby.Game.Dialogue;

/// <summary>
/// The one presenter of speech: it says numbered lines, plays dialogues and offers their choices. It also owns the pointer,
/// the hint markers and the way from the inventory bar to the items. Most scripts act only while its mode is Nothing.
/// </summary>
public sealed partial class Gui : Component
{
    private static readonly RunLocal<Gui?> Last = new();
    private static readonly RunLocal<activeMode> Mode = new(() => activeMode.Nothing);

    public enum activeMode
    {
        Dialogue,
        Choice,
        Inventory,
        String,
        Nothing,
    }

    public static Gui? lastGUI => Last.Value.IfAlive() ?? (Last.Value = PersistentObject.Find<Gui>());

    public static activeMode theMode { get => Mode.Value; set => Mode.Value = value; }

    private FunctionCalls theCalls => field ??= PersistentObject.Get<FunctionCalls>();

    private PersistentScript persist => field ??= PersistentObject.Get<PersistentScript>();

    private BackgroundEventsClass theBgEvents => field ??= PersistentObject.Get<BackgroundEventsClass>();

    private EffectsPlayer soundPlayer => field ??= PersistentObject.Get<EffectsPlayer>();

    public static activeMode GetTheModeStatic() => theMode;

    public static bool IsInDialogueOrChoiceMode() => theMode is activeMode.Dialogue or activeMode.Choice;

    public activeMode GetActiveMode() => theMode;

    public void SetActiveMode(activeMode mode) => theMode = mode;

    public void NewLevelLoaded()
    {
        StopDisplayOfAnything();
        ForgetDialogue();
        DropHints();
    }

    /// <summary>Ends any line, dialogue or choice. A dialogue's name becomes a flag that says it has been held.</summary>
    public void StopDisplayOfAnything()
    {
        ExecuteAfter();
        if (thePlan is not null)
        {
            persist.Set(thePlan.ScriptName, true, dialogueTest: true);
        }

        if (theMode == activeMode.Dialogue)
        {
            ForgetDialogue();
            BackgroundEventsClass.TouchPlatformClickTimer();
        }

        nextChoice = [];
        theMode = activeMode.Nothing;
        persist.ActiveDialogue = null;
        theBgEvents.bBlockTouchEvents = false;
        RestoreRoomReverb();
        StopTalkingVisualAndAudio();
        BackgroundEventsClass.MouseOverBlockTimer = Clock.Time;
        previousID = null;
        DotDotDotActive = false;
    }

    protected override void OnCreated()
    {
        if (persist.IsInventoryItemActive())
        {
            ChangeToRegularCursor();
        }

        if (persist.GetTalkingSpeed() is > 0.01f and < 11 and var speed)
        {
            timeScaler = speed;
        }
    }

    protected override void OnFrame()
    {
        if (PersistentScript.InLoadingScene)
        {
            return;
        }

        InventoryProc();
        CountDownCommandBlock();
        if (TimerForWait > 0)
        {
            CountDownWait();
        }
        else
        {
            RunDownLine();
            TFGUI.ObserveMode(theMode);
            DropInterruptedSentences();
            AnswerButtons();
            Present();
        }

        AimExitPointer();
    }

    private void RunDownLine()
    {
        if (theMode == activeMode.String)
        {
            RunDownSentence();
        }
        else if (theMode == activeMode.Dialogue)
        {
            RunDownDialogueLine();
        }
    }

    // Each stage may hand over to a later one within the frame.
    private void Present()
    {
        if (theMode == activeMode.Dialogue)
        {
            DialogueOrChoice();
        }

        if (theMode == activeMode.Choice)
        {
            OfferChoice();
        }
        else if (theMode == activeMode.String)
        {
            ShowSentence();
        }

        if (theMode == activeMode.Nothing)
        {
            DotDotDotActive = false;
            theBgEvents.bBlockTouchEvents = false;
            ResetBlockedForAGS();
        }
    }
}
