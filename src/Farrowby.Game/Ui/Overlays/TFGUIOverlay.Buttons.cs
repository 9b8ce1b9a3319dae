/*
 * The actions here turn a button press into a request: overlays are swapped or parked through
 * Leave and TFGUI, leaving or resuming a game goes by way of a transition, and outside pages open
 * through OpenPage or PersistentScript. Closing through Leave only flags the overlay for the late
 * frame, so code after it still runs on a live overlay.
 */
namespace Farrowby.Game.Ui;

/// <summary>What the buttons of an overlay can be bound to.</summary>
public sealed partial class TFGUIOverlay
{
    private const float QuitFadeRate = 4f;

    public void PlayHoverSound() => TFGUI.PlayHoverStatic();

    public void PlayClickSound() => TFGUI.PlayClickStatic();

    /// <summary>Swaps this overlay for the named one, with no way back.</summary>
    public void CloseOverlay(string name)
    {
        // Leave comes first because clearing resets gamePadQueued, which the request then sets
        // from the name.
        Leave();
        TFGUI.LoadAndShowOverlayFromResources(name);
    }

    /// <summary>
    /// Parking moves the overlay to OverlayLimbo without DoOnClose, so its close callback does not
    /// run.
    /// </summary>
    public void FlushIntoOverlayLimbo() => Leave(park: true);

    public void PurgeOverlayLimbo() => TFGUI.PurgeOverlayLimbo();

    public void LoadGameOverlay()
    {
        Leave();
        TFGUI.TriggerLoadGameMenu();
    }

    public void SaveGameOverlay()
    {
        Leave();
        TFGUI.me?.SaveClicked();
    }

    public void PushLoadMenu()
    {
        // The panel is filled once, as it is spawned, so the mode is prepared before the request.
        TFGUI.PrepFileMenuLoadMode();
        TryPushOverlay(Overlays.FilePanel);
    }

    public void OpenCommentary() => CommentaryController.ChatButtonClickedStatic();

    public void ContinueGame()
    {
        // Only flags are set here; OnFrame starts the wipe and resumes the game once the screen is
        // covered.
        TriggerClockWipe = true;
        TriggerContinueGameOnTransition = true;
    }

    /// <summary>Leaves the running game for the title.</summary>
    public void QuitGame()
    {
        TFGUI.StartTransition(TFGUI.TransitionTypes.fade, QuitFadeRate, fadeOut: true);
        PersistentScript.GoToStartMenu = true;
        // Without a dispatcher no level can be loaded from here, so this falls back on what
        // QuitToDesktop does.
        if (PersistentObject.Find<BackgroundEventsClass>() is not { } dispatcher)
        {
            TFGUI.QuitGame();
            return;
        }

        dispatcher.LoadLevelForApp(PersistentScript.MobilePlatform ? Level.BackToTitle : Level.Start, false, 1f);
        TFGUI.TrashTheOverlay();
    }

    public void QuitToDesktop() => TFGUI.QuitGame();

    /// <summary>Builds the title anew after a change of language.</summary>
    public void ReloadIntro()
    {
        if (World.Level == Level.Start && BackgroundEventsClass.JustChangedLanguage)
        {
            Blackout.Cover();
            PersistentScript.LoadTheLevel(Level.Start);
        }
    }

    public void ToTwitter() => PersistentScript.GoToTwitter();

    public void ToFacebook() => PersistentScript.GoToFacebook();

    public void ToStore() => PersistentScript.GoToStorePage();

    public void ToNews() => OpenPage(PersistentScript.GetInAppNewsURL());

    public void ToDunmarrow() => OpenPage(PersistentScript.DeveloperURL);

    public void ToVantry()
    {
        if (!PersistentScript.NewsPlatform)
        {
            OpenPage(PersistentScript.GetLocalizedURL());
            return;
        }

        // The news counts as seen before it opens: with 3 seen and 5 current, 5 is stored; an
        // equal or higher count stays.
        if (PersistentScript.GetPreviousNewsCounter() < PersistentScript.GetCurrentNewsCounter())
        {
            PersistentScript.SetPreviousNewsCounter(PersistentScript.GetCurrentNewsCounter());
        }

        ToNews();
    }

    public void ToGameCenter()
    {
        if (PersistentObject.Find<GameCenterController>() is not { } service)
        {
            return;
        }

        if (GameCenterController.AuthenticationWorked)
        {
            service.ShowAchievementUI();
            return;
        }

        World.Log.Info($"Authentication did not work before {PersistentScript.IsGameCenterActivatedStatic()}");
        // This press only turns the service on; the achievements take another press once
        // authentication has worked.
        service.SetGameCenterActivated(true);
    }

    public void AndroidExitExtras()
    {
        if (PersistentScript.BannerPlatform)
        {
            StopRoutines();
        }

        if (PersistentObject.Find<GameCenterController>() is { } service && !GameCenterController.GameCenterStillActiveStatic())
        {
            service.DeactivateGameCenter();
        }
    }

    private void OpenPage(string address)
    {
        if (address.Length > 0)
        {
            World.Services.Links.Open(address);
        }
    }
}
