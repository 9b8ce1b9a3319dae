namespace Farrowby.Game.Interaction;

// The keyboard: hints, the map, the pause menu and the way back out of the menus.
public sealed partial class BackgroundEventsClass
{
    private const string OverwriteWarning = "OverwriteWarning";

    private bool KeyWentDown(Key key) => PersistentScript.KeyboardPlatform && World.Input.Keys.Pressed(key);

    private void ReadKeysOverOverlay()
    {
        // No block can run out while the game stands still, so none may hold the player in a menu.
        // Nor may a conversation that waits behind the commentary.
        if (!SceneTakesInput && Clock.Scale > 0 && !CommentaryController.IsCommentaryActive)
        {
            return;
        }

        if (KeyWentDown(Key.Space) && World.Find(Overlays.FilePanel) is null && World.Find(Overlays.PauseMenu) is null)
        {
            TFGUI.FireOverlayHotspotHints();
        }

        if (KeyWentDown(Key.Escape) && GoBack())
        {
            World.Input.Keys.Consume(Key.Escape);
        }

        if (KeyWentDown(Key.Return))
        {
            ConfirmOverlay();
        }
    }

    /// <summary>Steps back from a menu. False over any other overlay, which sees to its own closing.</summary>
    private static bool GoBack()
    {
        if (CommentaryController.IsCommentaryActive)
        {
            CommentaryController.CloseOverlayButtonStatic();
            return true;
        }

        if (TFGUI.CurrentOverlay is not { } overlay || !Overlays.IsOnBackChain(overlay.Name))
        {
            return false;
        }

        if (overlay.Name == Overlays.PauseMenu)
        {
            theAppInfos.SwitchToUnpausedSound();
            TFGUI.TrashTheOverlay();
            return true;
        }

        overlay.Get<TFGUIDialogWindow>()?.FreeImageMemory();
        if (overlay.Name == Overlays.Extras)
        {
            overlay.AndroidExitExtras();
        }

        overlay.TryPopOverlay();
        return true;
    }

    private void ConfirmOverlay()
    {
        if (!string.IsNullOrEmpty(activeTutorial))
        {
            DeactivateAllTutorials();
        }
        else if (World.Find(OverwriteWarning) is not null)
        {
            World.Find(Overlays.FilePanel)?.Get<TFGUIDialogWindow>()?.SetReplaceFalse();
        }
    }

    /// <summary>The keys of the room; a left click with Control held becomes an examine press.</summary>
    private Reading ReadKeysOverScene(Reading reading)
    {
        if (KeyWentDown(Key.Return) && IsAnyBubbleActive())
        {
            // Taken here, so that a list read later in the frame does not count it once the line has gone.
            World.Input.Keys.Consume(Key.Return);
            TFGUI.ClickBubble();
        }

        if (KeyWentDown(Key.Menu))
        {
            TFGUI.PauseGameStatic();
        }

        if (reading.Kind == PressKind.Use && PersistentScript.KeyboardPlatform)
        {
            Shared.ControlPressed = World.Input.Keys.ControlHeld;
            reading = reading with { Kind = ControlPressed ? PressKind.Examine : PressKind.Use };
        }

        if (SceneTakesInput && !MyVideoPlayer.playing)
        {
            ReadShortcutKeys();
        }
        else if (KeyWentDown(Key.Escape) && TFGUIPullTabPanel.HasLockedSceneInput && !BlockTouchEventsForScript
            && PersistentScript.IsInventoryItemActiveStatic())
        {
            // The open satchel holds the room's keys, but not this one: Escape still puts back the thing in hand.
            World.Input.Keys.Consume(Key.Escape);
            PutItemAwayOrPause();
        }

        return reading;
    }

    private void ReadShortcutKeys()
    {
        if (KeyWentDown(Key.Space))
        {
            DeactivateTutorial(Tutorials.Dovazuve);
            theGui.HintHighlight();
        }

        if (KeyWentDown(Key.M) && theCalls.GetFlag(Flags.InSecondAct) && theCalls.GetFlag(Flags.GotMap))
        {
            TFGUI.LoadAndShowOverlayFromResources(Overlays.Map);
        }

        if (KeyWentDown(Key.Escape))
        {
            World.Input.Keys.Consume(Key.Escape);
            PutItemAwayOrPause();
        }
    }

    private void PutItemAwayOrPause()
    {
        if (!GuiIsIdle)
        {
            theGui.StopDisplayOfAnything();
        }

        theGui.ChangeToRegularCursor(false);
        theGui.ShowCursor();
        if (PersistentScript.IsInventoryItemActiveStatic())
        {
            theCalls.ResetActiveItemInInventory();
        }
        else if (World.Find(Overlays.CreditsFromVolcano) is null)
        {
            TFGUI.Pause();
            theAppInfos.SwitchToPausedSound();
            TFGUI.LoadAndShowOverlayFromResources(Overlays.PauseMenu);
        }
    }
}
