/*
 * OnCreated silences the music and marks the start scene as entered; OnStart then works out why
 * the player is here, applies volumes and quality, and calls either Loader or ShowTitle. The
 * reasons arrive as flags in PersistentScript, which are used up on reading. What has to outlast a
 * visit is kept in the run-wide fields, above all whether the title is still due. OnFrame drives
 * the music fade and the input until Loader leaves for a level.
 */
namespace Farrowby.Game.Frontend;

/// <summary>The start scene: applies the stored settings, then shows the title or goes straight on to the stored level.</summary>
public sealed partial class LoadingSceneScript : Component
{
    private static readonly RunLocal<bool> notSeenStart = new(() => true);
    private static readonly RunLocal<bool> justFinishedGame = new();

    private bool doFade;
    /// <summary>
    /// Set once a level is on its way, so that Escape or the pad cannot act on a scene that is
    /// being left.
    /// </summary>
    private bool stopUpdate;

    /// <summary>Makes the next visit of the start scene show the title.</summary>
    public static void ResetScene() => notSeenStart.Value = true;

    /// <summary>
    /// Goes on at the stored level; a new game begins in the mailroom. A level that the game does not have is damage, of
    /// which the player is told on the title.
    /// </summary>
    public void Loader()
    {
        if (LevelLoaderScript.StoredLevel() is not { } level)
        {
            StorageNotice.CannotContinue.Show();
            // Without this the reloaded start scene would call Loader again, fail on the same
            // stored level and never reach the title.
            ResetScene();
            PersistentScript.LoadTheLevel(Level.Start);
            return;
        }

        stopUpdate = true;
        StopMusicNow();
        LoadLevelForApp(level == Level.Start ? Level.Mailroom : level);
    }

    public void LoadLevelForApp(int level)
    {
        if (!World.HasLevel(level))
        {
            return;
        }

        if (StartsWithoutDrawer(level))
        {
            TFGUI.SetPullTabsActiveState(false);
        }

        PersistentScript.InStartScene = false;
        // Where a BackgroundEventsClass exists it takes over the whole change of level, and the
        // interface steps below are left out.
        if (PersistentObject.Find<BackgroundEventsClass>() is { } events)
        {
            events.LoadLevelForApp(level);
            return;
        }

        if (PersistentObject.Find<Gui>() is { } gui)
        {
            if (Gui.theMode != Gui.activeMode.Nothing)
            {
                gui.StopDisplayOfAnything();
            }

            gui.NewLevelLoaded();
        }

        PersistentScript.LoadTheLevel(level);
    }

    protected override void OnCreated()
    {
        // This has to be read before the block below clears the flag. After a change of language
        // the title appears without a fade.
        doFade = !BackgroundEventsClass.JustChangedLanguage;
        if (BackgroundEventsClass.JustChangedLanguage)
        {
            BackgroundEventsClass.JustChangedLanguage = false;
            ResetScene();
            Blackout.Reset(shown: false);
        }

        TFGUI.SetPullTabsActiveState(false);
        HoldMusic();
        PersistentScript.InStartScene = true;
    }

    protected override void OnStart()
    {
        // This comes first because it decides whether the title is due, which the choice between
        // Loader and ShowTitle depends on.
        TakeUpReasonForVisit();
        if (PersistentScript.me is not { } preferences)
        {
            return;
        }

        preferences.SetMusicVolTo(PersistentScript.StoredVolume(SettingKeys.VolumeMusic));
        preferences.SetSoundVolTo(PersistentScript.StoredVolume(SettingKeys.VolumeSound));
        ChooseQualityOnce();
        World.Log.Enabled = false;
        TFGUI.SetPullTabsActiveState(false);
        if (!notSeenStart.Value && PersistentScript.StartMenuSeen)
        {
            Loader();
        }
        else
        {
            ShowTitle(preferences.Get<Gui>());
        }
    }

    protected override void OnFrame()
    {
        if (!stopUpdate)
        {
            FadeMusic();
            HandleGamepad();
            HandleEscape();
        }
    }

    /// <summary>
    /// The mailroom lacks the drawer only when the stored current level is still Start, as in a new
    /// game. Of the other levels, those from Flashback upwards lack it, except the noticeboard.
    /// </summary>
    private static bool StartsWithoutDrawer(int level) => level switch
    {
        Level.Start => true,
        Level.Mailroom => TFPlayerPrefs.GetInt(Flags.CurrentLevel) == Level.Start,
        _ => level >= Level.Flashback && level != Level.Noticeboard,
    };

    private void TakeUpReasonForVisit()
    {
        if (PersistentScript.ConsolePlatform)
        {
            World.Input.Cursor.Visible = false;
        }
        else if (PersistentScript.GoToStartMenu)
        {
            World.Input.Cursor.Reset();
        }

        // A change of language asks for the title anew, but a load or a continued game goes on into the stored level.
        var restarting = PersistentScript.DoingRestart || PersistentScript.JustLoading;
        // A restart or load outranks a request for the start menu: with JustLoading and
        // GoToStartMenu both set, the result is false and the stored level follows.
        notSeenStart.Value = !restarting && (notSeenStart.Value || PersistentScript.GoToStartMenu);
        if (PersistentScript.JustFinishedGame)
        {
            TFPlayerPrefs.GeneralSetFlag(SettingKeys.ContinueGamePossible, false);
            justFinishedGame.Value = true;
        }

        // The source that HoldMusic switched off comes back only if the title is due or the game
        // was just finished.
        ts?.Enabled = !restarting && (notSeenStart.Value || justFinishedGame.Value);
        // Each reason counts for one visit; left standing, it would steer the next one too.
        PersistentScript.GoToStartMenu = PersistentScript.JustFinishedGame = false;
        PersistentScript.DoingRestart = PersistentScript.JustLoading = false;
    }

    private void ShowTitle(Gui? gui)
    {
        // From here on a visit goes straight to the stored level, unless ResetScene or
        // GoToStartMenu asks for the title again.
        notSeenStart.Value = false;
        PersistentScript.StartMenuSeen = true;
        if (PersistentScript.TouchPlatform)
        {
            gui?.MakeCursorInvisible();
        }
        else
        {
            gui?.ChangeToRegularCursor(force: true);
        }

        TFGUI.LiftCovers();
        SequenceManager.StreamAndSpawnSequence(SequenceManager.TitleSequence, doFade);
    }
}
