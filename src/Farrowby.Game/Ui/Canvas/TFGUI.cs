namespace Farrowby.Game.Ui;

/// <summary>The one canvas in front of the rooms. Its static operations do nothing while no canvas exists.</summary>
public sealed partial class TFGUI : Component
{
    public const string ObjectName = "TFarrowbyGUI";

    private const int FramesToWarmTextCache = 3;

    private static readonly RunLocal<TFGUI?> Live = new();
    private static readonly RunLocal<bool> PickerFrameInUse = new();

    private int noOfUpdates;
    private bool bIgnoreNextLevelLoad;

    public static TFGUI? me => Live.Value.IfAlive();

    public static bool TouchPlatform => PersistentScript.TouchPlatform;

    /// <summary>Whether taps go through the two-sided use and examine marker.</summary>
    public static bool bUsePickerFrame
    {
        get => PickerFrameInUse.Value;
        set => PickerFrameInUse.Value = value;
    }

    public static Canvas? theCanvasScaler => me?.Get<Canvas>();

    /// <summary>Shown while saved data is read or written.</summary>
    public SceneObject? LoadingIndicator { get; set; }

    /// <summary>A text that is there for the first frames only, so that the bubble font is ready before the first line.</summary>
    public SceneObject? InnerTextCache { get; set; }

    /// <summary>Objects that are hidden from the start until <see cref="Reveal"/>.</summary>
    public List<SceneObject> concealables { get; set; } = [];

    public static bool SystemActive() => me is not null;

    public static void DeleteObjects()
    {
        me?.Owner.Destroy();
        Live.Value = null;
    }

    public static void IgnoreNextLevelLoad() => me?.bIgnoreNextLevelLoad = true;

    public static void StartLoadingIndicator() => me?.LoadingIndicator.Show();

    public static void StopLoadingIndicator() => me?.LoadingIndicator.Hide();

    public static void Conceal() => me?.concealables.ForEach(part => part.Hide());

    public static void Reveal() => me?.concealables.ForEach(part => part.Show());

    public void OnActive() => RefereshEventSystems();

    public void DebugLoadSequenceFromResources(string name) => SequenceManager.StreamAndSpawnSequence(name, true);

    protected override void OnCreated()
    {
        if (me is not null)
        {
            Owner.Active = false;
            Owner.Destroy();
            return;
        }

        Live.Value = this;
        Owner.Name = ObjectName;
        Owner.KeepAcrossLevels();

        // Parts of the canvas and scripts of the scene may start before the canvas does, and both rely on these.
        bUsePickerFrame = TouchPlatform;
        overlayBackgroundBaseAlpha = Backdrop?.Alpha ?? 0f;
    }

    protected override void OnStart()
    {
        RefereshEventSystems();
        ResetHoverTexts();
        SpeakBox.Hide();
        DialogueBase.Hide();
        HideCovers();
        inventoryPicker.Hide();
        gamePadSelector.Hide();
        PurgeSubtitles();
        PurgeSpokenSubtitles();
        TrashOverlay();
        Conceal();
    }

    protected override void OnSceneLoaded()
    {
        overlayStack.Clear();
        if (Consume(ref bIgnoreNextLevelLoad))
        {
            return;
        }

        RefereshEventSystems();
        bLoadMode = true;
        justPickedInventory = false;
        if (TFPlayerPrefs.GetInt(Flags.InSecondAct, 0) > 0 && TFPlayerPrefs.GetInt(Flags.GotMap, 0) > 0)
        {
            MapButton.Show();
        }
    }

    protected override void OnLateFrame()
    {
        if (PersistentScript.InLoadingScene)
        {
            return;
        }

        if (noOfUpdates <= FramesToWarmTextCache && noOfUpdates++ == FramesToWarmTextCache)
        {
            InnerTextCache.Hide();
        }

        overlayIsActiveCache = null;
        AdvanceTransition();
        DisposeOfFlaggedOverlay();
        ShowQueuedOverlay();
        ShowHoveredItemName();
        ShowRequestedOverlay();
        ForgetBackStackWhenIdle();
        FollowPickedEntry();
    }

    private void RefereshEventSystems() => World.Widgets.ClearHover();

    private static bool Consume(ref bool request)
    {
        var waiting = request;
        request = false;
        return waiting;
    }
}
