namespace Farrowby.Game.Interaction;

// Everything that keeps the player's presses out, and the safety net under a scene that forgets to let them in again.
public sealed partial class BackgroundEventsClass
{
    private const float IdleSecondsBeforeRelease = 12f;
    private const float IdleSecondsOfLongBlock = 36f;
    private const float LongestBlockSeconds = 200f;
    private const float PauseAfterTap = 0.3f;
    private const float PauseAfterBubbleOrOverlay = 0.5f;
    private const float PauseIsOver = 0.01f;
    private const int framesToBlockInteractAfterDialoguePause = 10;

    private static readonly int[] LevelsWithoutSafetyNet =
    [
        Level.CourtRoom, Level.HeartlessCutScenes, Level.VolcanoCrater, Level.Flashback, Level.DozeVaruruduv,
        Level.AmpBoardGame, Level.VolcanoFirstHalf, Level.VolcanoSecondHalf,
    ];

    private float emptyTimer = IdleSecondsBeforeRelease;
    private float timerForBlockTouchEventsForScript;

    /// <summary>The script input block, which a scene holds while it plays.</summary>
    public static bool BlockTouchEventsForScript
    {
        get => Shared.BlockedForScript;
        set => Shared.BlockedForScript = value;
    }

    public static bool blockForLevelChange
    {
        get => Shared.BlockedForLevelChange;
        set => Shared.BlockedForLevelChange = value;
    }

    /// <summary>The tap that closed a bubble or an overlay must not go on to walk Tansy or to show a marker.</summary>
    public static bool TapsArePaused => PersistentScript.TouchPlatform && Shared.TouchClickTimer > PauseIsOver;

    /// <summary>Held by dialogues and by the level switch.</summary>
    public bool bBlockTouchEvents { get; set; }

    public bool BlockTouchEvents
    {
        get => bBlockTouchEvents || TFGUIPullTabPanel.HasLockedSceneInput;
        set => bBlockTouchEvents = value;
    }

    /// <summary>The script block in force ends by its own timer, so the safety net leaves it alone.</summary>
    public bool blockTouchForSeconds { get; set; }

    public bool inputBlockedForPickerOrLevelSwitch { get; private set; }

    public bool justSwitchingLevels { get; private set; }

    /// <summary>Counts unblocked frames after a pause in a dialogue; markers and stick walking wait for a few.</summary>
    public int blockInteractionAfterDialoguePause { get; set; }

    /// <summary>How often the safety net had to end a block. Each time is a fault in a scene.</summary>
    public int SafetyNetReleases { get; private set; }

    private bool SceneTakesInput => !BlockTouchEvents && !BlockTouchEventsForScript;

    private bool DialoguePauseIsOver => blockInteractionAfterDialoguePause >= framesToBlockInteractAfterDialoguePause;

    public static bool AnythingIsBlocked() => Shared.Blocks.Anything;

    public static bool IsAnyOverlayActive() => Shared.Blocks.Overlay;

    public static bool IsAnyBubbleActive() => Shared.Blocks.Bubble;

    public static bool IsAnyDialogueChoiceActive() => Shared.Blocks.Choice;

    public static bool BlockedForInventory() =>
        BlockTouchEventsForScript || (IsAnyBubbleActive() && !TFGUI.justPickedInventory) || IsAnyDialogueChoiceActive();

    public static bool TouchIsBlocked() => BlockTouchEventsForScript;

    public static void ActivateBlockTouchEventsForScript() => BlockTouchEventsForScript = true;

    public static void DeactivateBlockTouchEventsForScript() => BlockTouchEventsForScript = false;

    public static void TouchPlatformClickTimer() => Shared.TouchClickTimer = PauseAfterBubbleOrOverlay;

    public bool GetBlockTouchEventsForScript() => BlockTouchEventsForScript;

    public void SetBlockTouchEventsForScript(bool block, bool longDuration = false)
    {
        BlockTouchEventsForScript = block;
        if (block)
        {
            BeginScriptBlock(longDuration ? IdleSecondsOfLongBlock : IdleSecondsBeforeRelease);
        }
        else
        {
            theCalls.ResetTimedBlocks();
            emptyTimer = IdleSecondsBeforeRelease;
            theGui.ShowCursor();
        }

        TFGUI.LockInventoryPullPanel(block);
    }

    /// <summary>Ignores all input for a moment, so that a finger that stays down presses only once.</summary>
    public void BlockInput()
    {
        if (!inputBlockedForPickerOrLevelSwitch)
        {
            theGui.DisableMouseOver();
            inputBlockedForPickerOrLevelSwitch = true;
            CallAfterRealTime(nameof(UnblockInput), PauseAfterTap);
        }
    }

    public void UnblockInput() => inputBlockedForPickerOrLevelSwitch = false;

    private void BeginScriptBlock(float idleSecondsAllowed)
    {
        if (blockTouchForSeconds)
        {
            blockInteractionAfterDialoguePause = 0;
        }

        emptyTimer = MathF.Max(emptyTimer, idleSecondsAllowed);
        theGui.DisableMouseOver();
        theGui.MakeCursorInactive();
        ForgetTooltip();
    }

    private void CountFramesSinceDialoguePause()
    {
        if (!AnythingIsBlocked() && !DialoguePauseIsOver)
        {
            blockInteractionAfterDialoguePause++;
        }
    }

    private void PostponeSafetyNet(float waitLeft)
    {
        if (emptyTimer < IdleSecondsBeforeRelease)
        {
            emptyTimer = waitLeft + IdleSecondsBeforeRelease;
        }
    }

    private void WatchScriptBlock()
    {
        if (!BlockTouchEventsForScript)
        {
            timerForBlockTouchEventsForScript = 0;
            return;
        }

        DeactivateTooltips();
        timerForBlockTouchEventsForScript += Clock.Delta;
        var watchingMovie = PersistentScript.IsDisplayingMovie && !PersistentScript.MobileMoviePlatform;
        var idle = GetQueueCount() == 0 && !watchingMovie;
        if (idle)
        {
            emptyTimer -= Clock.Delta;
        }

        var overdue = timerForBlockTouchEventsForScript > LongestBlockSeconds || (idle && emptyTimer < 0);
        if (overdue && !blockTouchForSeconds && !justSwitchingLevels && !LevelsWithoutSafetyNet.Contains(World.Level))
        {
            SafetyNetReleases++;
            SetBlockTouchEventsForScript(false);
        }
    }
}
