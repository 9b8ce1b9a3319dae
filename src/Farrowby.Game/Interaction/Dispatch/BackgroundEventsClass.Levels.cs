namespace Farrowby.Game.Interaction;

// The way from one room to the next: fade out, release the room, then let the loader scene bring the new one.
public sealed partial class BackgroundEventsClass
{
    private const float FadeOutSeconds = 0.75f;
    private const float QuickFadeOutRate = 8;
    private const float QuickSwitchSeconds = 0.3f;

    private static readonly RunLocal<int> LevelLeftLast = new();

    private int nextLevel;

    // The player leaves by a way out at once, as the pad's quick exit does, without the click that would end a scene first.
    private bool playerLeaves;

    public static int previousLevel => LevelLeftLast.Value;

    public bool alreadySwitchingLevels { get; private set; }

    /// <summary>Starts a room change, unless one is under way. The story may put an airship cut-scene in between.</summary>
    public void LoadLevelForApp(int level, bool whiteWipe = false, float time = 1)
    {
        if (draggingUsingGamePadActive)
        {
            StopDraggingGamePad();
        }

        if (alreadySwitchingLevels)
        {
            return;
        }

        TFConsoleInputModule.StaticFocusToTansy();
        BreakOffTheSceneIfLeft(level);
        nextLevel = IsOutsideTheStory(level) ? level : DetourFor(level);
        LevelLeftLast.Value = World.Level == Level.Start && UnfinishedArrival(nextLevel) is > 0 and var door ? door : World.Level;
        var (leavingRoom, quick) = (World.Level != Level.Start, nextLevel == Level.Mailroom);
        Clock.Scale = 1;
        BlockTouchEventsForScript = false;
        TFGUI.LockInventoryPullPanel(false);
        DeactivateAllTutorials();
        theCalls.ResetTimedBlocks();
        if (leavingRoom)
        {
            theCalls.DoWipe("fade", quick ? QuickFadeOutRate : 1 / FadeOutSeconds, fadeOut: true, whiteWipe);
            theCalls.RefreshInventorySaveAndDisplay();

            // While the room fades, the pictures of the scene that follows are made.
            World.Prepare(IsOutsideTheStory(nextLevel) ? nextLevel : Level.Loader);
        }

        BringRoomToRest();
        StopTansyMovement();
        theAppInfos.SaveCurrentSettings();
        if (leavingRoom && !quick)
        {
            theAppInfos.SwitchToLevelChangeSound();
        }

        TFGUI.TrashTheOverlay();
        alreadySwitchingLevels = true;
        if (leavingRoom)
        {
            CallAfter(nameof(DoLevelSwitch), quick ? QuickSwitchSeconds : time);
        }
        else
        {
            DoLevelSwitch();
        }
    }

    public void LoadNextLevelForApp() =>
        LoadLevelForApp(World.Level > Level.Start && World.HasLevel(World.Level + 1) ? World.Level + 1 : Level.Mailroom);

    public void DoLevelSwitch()
    {
        TFConsoleInputModule.ClearOverlays();
        TFGUI.PurgeSubtitles();
        TFGUI.PurgeSpokenSubtitles();
        EmptyQueue();
        if (!World.HasLevel(nextLevel))
        {
            World.Log.Miss("level", $"{nextLevel}");
            return;
        }

        if (CommentaryController.IsCommentaryActive)
        {
            CommentaryController.CloseOverlayButtonStatic();
        }

        if (!IsOutsideTheStory(nextLevel))
        {
            GetBackground()?.Leave();
        }

        ReleaseRoom();
        Get<EffectsPlayer>()?.ClearIt();
        theGui.MakeCursorInactive();
        Gui.ResetTansy();
        alreadySwitchingLevels = false;
        if (IsOutsideTheStory(nextLevel))
        {
            PersistentScript.LoadTheLevel(nextLevel);
            return;
        }

        StoreDestination();
        PersistentScript.LoadTheLevel(Level.Loader);
    }

    public void QuitApp()
    {
        theCalls.DoWipe("fade", 1 / FadeOutSeconds, fadeOut: true);
        BringRoomToRest();
        SetBlockTouchEventsForScript(true);
        ReleaseRoom();
        theGui.ChangeToRegularCursor(force: false);
        if (!IsOutsideTheStory(World.Level) && World.Level != Level.Loader)
        {
            theAppInfos.SetSetting(Flags.CurrentLevel, World.Level);
        }

        TFGUI.ApplicationQuit();
    }

    public void FadeOutBackgroundMusic() => GetBackground()?.ForceDuckToVolume(0, FadeOutSeconds);

    public void StopTansyMovement()
    {
        if (World.Find(FunctionCalls.ProtagonistName) is not { } tansy)
        {
            return;
        }

        theCalls.ChangeAnimationOfObject(FunctionCalls.IdleString, tansy);
        tansy.Get<MoveObject>()?.Suspend();
        tansy.Get<MoveObject>()?.Enabled = false;
        GetBackground()?.StopSizeController();
    }

    protected override void OnSceneLoaded()
    {
        blockForLevelChange = false;
        theAppInfos.EndLevelChangeSound();
        if (World.Level == Level.Start)
        {
            return;
        }

        UnblockQueueUnsuspend();
        justStartingNewLevel = true;
        justSwitchingLevels = false;
        bBlockTouchEvents = false;
        emptyTimer = IdleSecondsBeforeRelease;
        timerForBlockTouchEventsForScript = 0;
        JustChangedLanguage = false;
        theGui.deactivateHints = false;
        theGui.ChangeToRegularCursorIfNotMovieActive();
        Gui.ResetBlockedForAGS();
    }

    protected override void OnQuit()
    {
        if (alreadySwitchingLevels && World.HasLevel(nextLevel) && !IsOutsideTheStory(nextLevel))
        {
            // As the switch would: the conversation that led out ends, and is marked as held, before the game is kept.
            GetBackground()?.Leave();
            theGui.StopDisplayOfAnything();
            StoreDestination();
        }
    }

    /// <summary>Going to one of these scenes leaves the running game's place, and any cut-scene that is due, untouched.</summary>
    private static bool IsOutsideTheStory(int level) => level is Level.Start or Level.BackToTitle or Level.Commentary;

    /// <summary>
    /// The room that she was coming in from when the game was closed, before her arrival in this one had come to rest: a game
    /// continued there lets her come in by that door again, and the arrival plays as it would have.
    /// </summary>
    private static int UnfinishedArrival(int level) =>
        theAppInfos.GetSetting(Flags.CurrentLevel) == level ? theAppInfos.GetSetting(StateKeys.ArrivingFrom) : 0;

    private static int DetourFor(int level)
    {
        if (TakeFlag(Flags.JustMadeDetector) != 0 || TakeFlag(Flags.JustBecamePrivateer) != 0)
        {
            theAppInfos.SetSetting(Flags.LevelToLoadAfterwards, level);
            var firstWasSeen = theAppInfos.Get(Flags.HlFiveSeen);
            theAppInfos.SetSetting(Flags.Cutscene, firstWasSeen ? Cutscenes.SecondReport : Cutscenes.FirstReport);
            theAppInfos.Set(Flags.HlFiveSeen, true);
            return Level.HeartlessCutScenes;
        }

        // A game continued in the airship keeps the room that its cut-scene goes on to, so that the cut-scene is not passed over.
        return level != Level.HeartlessCutScenes && TakeFlag(Flags.LevelToLoadAfterwards) is not 0 and var postponed ? postponed : level;
    }

    /// <summary>
    /// The room is left, for the title or by a way out that the player takes at once, while a scene's steps still wait: the
    /// scene is broken off, and what it has written goes, as if it had not begun, before the way out writes anything. The
    /// satchel is filled again from the game as the scene found it. A step of the queue that leaves ends its own scene there.
    /// </summary>
    private void BreakOffTheSceneIfLeft(int level)
    {
        if ((IsOutsideTheStory(level) || (playerLeaves && NonMovementInAnimationQueue)) && !QueueIsIdle && !generalAnimationQueue.Running)
        {
            EmptyQueue();
            TFPlayerPrefs.BreakOffTheScene();
            Get<Inventory>()?.Reset();
        }
    }

    private static int TakeFlag(string flag)
    {
        var value = theAppInfos.GetSetting(flag);
        theAppInfos.SetSetting(flag, 0);
        return value;
    }

    /// <summary>
    /// The story's flags already say that she has left, so a continued game must not put her back. Leaving has emptied the
    /// queue, so nothing more of the room's scenes will be done: the game is whole as it stands, and is kept.
    /// </summary>
    private void StoreDestination()
    {
        theAppInfos.SetSetting(Flags.PreviousRoom, previousLevel);
        theAppInfos.SetSetting(Flags.CurrentLevel, nextLevel);
        theAppInfos.SetSetting(StateKeys.ArrivingFrom, IsOutsideTheStory(previousLevel) ? 0 : previousLevel);
        arrivalOpen = true;
        TFPlayerPrefs.ComeToRest();
        theAppInfos.SaveCurrentSettings();
    }

    private void BringRoomToRest()
    {
        blockForLevelChange = true;
        justSwitchingLevels = true;
        FadeOutBackgroundMusic();
        BlockQueueUnsuspend();
        EmptyQueue();
    }

    private void EmptyQueue()
    {
        ClearGeneralAnimationQueue();
        ResetObjectInAnimationQueue();
    }

    private void ReleaseRoom()
    {
        bBlockTouchEvents = blockEvents = true;
        Unreg?.Invoke();
        Get<Inventory>()?.Reset();
        theGui.NewLevelLoaded();
        theCalls.ResetBackgroundObject();
        theCalls.ResetProtagonist();
        theCalls.ClearObjectCache();
        ForgetRoom();
        bBlockTouchEvents = true;
        blockEvents = inputBlockedForPickerOrLevelSwitch = false;
    }
}
