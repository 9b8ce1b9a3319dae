namespace Farrowby.Game.Frontend;

// What Escape and the pad's inspect button do in the front end.
public sealed partial class LoadingSceneScript
{
    private const string FilePanel = "FilePanelOverlay";
    private const string ExtrasMenu = "ExtrasMenuOverlay";

    private static readonly string[] OverlaysInClosingOrder =
        [FilePanel, ExtrasMenu, "RoguesGalleryOverlay", "SettingsMenuOverlay", "CreditsOverlay"];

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
        if (PersistentScript.KeyboardPlatform && World.Input.Keys.Pressed(Key.Escape) && TFGUI.me is not null && !GoBack())
        {
            SequenceFunctions.QuitApp();
        }
    }

    private void SwapBetweenPadAndPointer()
    {
        var (cursor, position) = (World.Input.Cursor, World.Input.Mouse.Position);
        if (TFConsoleInputModule.GamePadRecentlyUsed && cursor.Visible)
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
                TFConsoleInputModule.GamePadRecentlyUsed = false;
            }
        }
    }

    /// <summary>Answers whether there was anything to close.</summary>
    private bool GoBack()
    {
        if (World.Find("PauseMenuOverlay") is not null)
        {
            PersistentScript.SwitchToUnpausedSoundStatic();
            TFGUI.me?.TrashOverlay();
            return true;
        }

        return RefuseNewGame() || PopOverlay();
    }

    private bool RefuseNewGame()
    {
        if (World.Find(SequenceManager.TitleSequence)?.Get<SequenceFunctions>()?.NgWarning is not { ActiveInScene: true } warning)
        {
            return false;
        }

        warning.GetInChildren<NewGameWarning>()?.NoNewGame();
        return true;
    }

    private bool PopOverlay()
    {
        if (OverlaysInClosingOrder.Select(World.Find).FirstOrDefault(found => found is not null) is not { } open)
        {
            return false;
        }

        var overlay = open.Get<TFGUIOverlay>();
        open.GetInChildren<TFGUIDialogWindow>()?.FreeImageMemory();
        if (open.Name == ExtrasMenu)
        {
            overlay?.AndroidExitExtras();
        }

        overlay?.TryPopOverlay();
        return true;
    }
}
