namespace Farrowby.Game.Interaction;

/// <summary>The heart of a room's frame: it turns the player's input into presses on hotspots and runs the main queue.</summary>
public sealed partial class BackgroundEventsClass : Component
{
    private static readonly RunLocal<SharedState> SharedOfRun = new(() => new SharedState());

    private BackgroundClassInteractive? bgc;

    /// <summary>Raised when the room is left; every hotspot then drops its subscriptions.</summary>
    public event Action? Unreg;

    /// <summary>Raised when a speaker starts or stops talking.</summary>
    public event Action<DialogueEventArgs>? Dialogue;

    public static bool JustChangedLanguage
    {
        get => Shared.JustChangedLanguage;
        set => Shared.JustChangedLanguage = value;
    }

    public bool justStartingNewLevel { get; set; } = true;

    public bool rebuildingWalkwaysNow { get; set; }

    /// <summary>Silences dialogue events and presses while the room is being released.</summary>
    public bool blockEvents { get; set; }

    /// <summary>The name of the tutorial popup that is showing.</summary>
    public string? activeTutorial { get; set; }

    /// <summary>Input and the queue wait for this, since both may plan a walk.</summary>
    public bool walkwaysReady => !justStartingNewLevel && !rebuildingWalkwaysNow;

    private static SharedState Shared => SharedOfRun.Value;

    private static Gui theGui => PersistentObject.Get<Gui>();

    private static FunctionCalls theCalls => PersistentObject.Get<FunctionCalls>();

    private static PersistentScript theAppInfos => PersistentObject.Get<PersistentScript>();

    private static bool GuiIsIdle => Gui.theMode == Gui.activeMode.Nothing;

    public BackgroundClassInteractive? GetBackground() => bgc = bgc.IfAlive() ?? theCalls.FindBackgroundClassInteractive();

    public void DoDialogueEvent(DialogueEventArgs diArgs)
    {
        if (!blockEvents)
        {
            Dialogue?.Invoke(diArgs);
        }
    }

    public void SetActiveTutorial(string tut) => activeTutorial = tut;

    public void DeactivateTutorial(string tut)
    {
        if (activeTutorial == tut)
        {
            DeactivateAllTutorials();
        }
    }

    public void DeactivateAllTutorials()
    {
        if (!string.IsNullOrEmpty(activeTutorial))
        {
            activeTutorial = "";
            TFGUI.PurgeOverlayLimbo();
        }
    }

    protected override void OnCreated() => Owner.KeepAcrossLevels();

    protected override void OnStart()
    {
        Shared.Blocks.Forget();
        MousePointerCurrentlyActive = !PersistentScript.TouchPlatform;
    }

    protected override void OnFrame()
    {
        var padPress = TakePadPress();
        Shared.Blocks.Forget();
        if (PersistentScript.InLoadingScene || PersistentScript.InStartScene)
        {
            return;
        }

        CountFramesSinceDialoguePause();
        CheckWalkways();
        if (walkwaysReady)
        {
            ReadAndDispatchInput(padPress);
            ShowGamepadLabel();
            WatchScriptBlock();
            FollowWithMarker();
            RunQueue();
        }

        BringPointerBackIfWanted();
    }

    private void CheckWalkways()
    {
        if (!walkwaysReady && GetBackground()?.AreWalkwaysReady() == true)
        {
            justStartingNewLevel = false;
            rebuildingWalkwaysNow = false;
        }
    }

    /// <summary>Drops what belongs to the room that is being left.</summary>
    private void ForgetRoom()
    {
        HideThePicker();
        bgc = null;
        lastChosenExit = "";
    }

    /// <summary>What outlives the dispatcher when a new or a loaded game replaces it.</summary>
    private sealed class SharedState
    {
        public BlockingAnswers Blocks { get; } = new();

        public bool JustChangedLanguage { get; set; }

        public bool MousePointerActive { get; set; } = true;

        public bool ControlPressed { get; set; }

        public bool BlockedForScript { get; set; }

        public bool BlockedForLevelChange { get; set; }

        public float TouchClickTimer { get; set; }

        public float MouseOverBlockTimer { get; set; }
    }
}
