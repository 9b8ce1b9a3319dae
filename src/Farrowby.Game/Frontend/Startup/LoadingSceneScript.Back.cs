/*
 * Each frame the pad and then Escape are read, and both end in GoBack. It tries the pause menu,
 * the new-game warning, the prologue and the overlays in that order and stops at the first that
 * answers true, so one press closes one thing. Escape uses the answer to choose between consuming
 * the key and quitting the application, while the pad ignores it.
 */
namespace Farrowby.Game.Frontend;

// What Escape and the pad's inspect button do in the front end.
public sealed partial class LoadingSceneScript
{
    private static readonly string[] OverlaysInClosingOrder =
        [Overlays.FilePanel, Overlays.Extras, Overlays.RoguesGallery, Overlays.Achievements, Overlays.Settings, Overlays.Credits];

    /// <summary>
    /// The pointer position against which the next movement is measured.
    /// </summary>
    private Vector2 mouse;

    /// <summary>Handles the pad even when none has been found.</summary>
    public bool gamePadPresent { get; set; }

    private void HandleGamepad()
    {
        if (!gamePadPresent && !PersistentScript.GamePadConnected)
        {
            return;
        }

        SwapBetweenPadAndPointer();
        if (TFConsoleInputModule.GetInspectButton())
        {
            GoBack();
        }
    }

    private void HandleEscape()
    {
        if (!PersistentScript.KeyboardPlatform || !World.Input.Keys.Pressed(Key.Escape) || TFGUI.me is null)
        {
            return;
        }

        // An overlay that is not among ours reads the key itself.
        if (GoBack())
        {
            World.Input.Keys.Consume(Key.Escape);
        }
        else if (!TFGUI.isAnyOverlayActive())
        {
            SequenceFunctions.QuitApp();
        }
    }

    private void SwapBetweenPadAndPointer()
    {
        var (cursor, position) = (World.Input.Cursor, World.Input.Mouse.Position);
        if (TFConsoleInputModule.recentlyUsedPad && cursor.Visible)
        {
            cursor.Visible = false;
            mouse = position;
        }
        else if (Vector2.Distance(position, mouse) > 1)
        {
            mouse = position;
            if (PersistentScript.HasMousePlatform)
            {
                cursor.Visible = true;
                TFConsoleInputModule.recentlyUsedPad = false;
            }
        }
    }

    /// <summary>Answers whether there was anything to close.</summary>
    private bool GoBack()
    {
        if (World.Find(Overlays.PauseMenu) is not null)
        {
            PersistentScript.SwitchToUnpausedSoundStatic();
            TFGUI.me?.TrashOverlay();
            return true;
        }

        return RefuseNewGame() || SkipPrologue() || PopOverlay();
    }

    private bool SkipPrologue()
    {
        // The click goes out if the button is found, but the answer rests on the primed choice
        // alone. While a new game is primed, Escape therefore neither closes an overlay nor quits.
        World.Find(SequenceFunctions.SkipButton)?.Get<Button>()?.Click();
        return World.FirstRunning<SequenceFunctions>() is { IsStartingNewGame: true };
    }

    private bool RefuseNewGame()
    {
        if (World.Find(SequenceManager.TitleSequence)?.Get<SequenceFunctions>()?.NgWarning is not { ActiveInScene: true } warning)
        {
            return false;
        }

        warning.GetInChildren<OverwriteWarningNewGame>()?.NoNewGame();
        return true;
    }

    private bool PopOverlay()
    {
        if (OverlaysInClosingOrder.Select(World.Find).FirstOrDefault(found => found is not null) is not { } open)
        {
            return false;
        }

        var overlay = open.Get<TFGUIOverlay>();
        // Image memory is freed before the pop, while the dialog can still be found among the
        // overlay's children.
        open.GetInChildren<TFGUIDialogWindow>()?.FreeImageMemory();
        if (open.Name == Overlays.Extras)
        {
            overlay?.AndroidExitExtras();
        }

        overlay?.TryPopOverlay();
        return true;
    }
}
