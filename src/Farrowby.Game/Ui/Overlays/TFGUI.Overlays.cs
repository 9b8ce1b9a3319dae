namespace Farrowby.Game.Ui;

/// <summary>The slot for the one overlay that is shown. Requests are carried out in the late frame, one at a time.</summary>
public sealed partial class TFGUI
{
    private TFGUIOverlay? currentOverlay;
    private Template? queuedOverlay;
    private string? loadingOverlayRequest;
    private OverlayCallback? pendingCallback;
    private bool bOverlayFlaggedForTrash;
    private bool bOverlayFlaggedForFlush;
    private bool gamePadQueued;
    private bool? overlayIsActiveCache;

    /// <summary>Called when an overlay is disposed of, but not when it is parked.</summary>
    public delegate void OverlayCallback();

    /// <summary>The parent of the overlay; its image is the backdrop, and its authored alpha the usual dimming.</summary>
    public SceneObject? ClickableOverlayRoot { get; set; }

    public SceneObject? OverlayBackButton { get; set; }

    /// <summary>A hidden parent for overlays that are parked.</summary>
    public SceneObject? OverlayLimbo { get; set; }

    public static TFGUIOverlay? CurrentOverlay => me?.currentOverlay;

    /// <summary>The names of the overlays to go back to.</summary>
    internal Stack<string> overlayStack { get; } = [];

    private bool NextOverlayPending => queuedOverlay is not null || loadingOverlayRequest is not null;

    /// <summary>Asks for the named overlay in place of the present one; refused while an earlier request is waiting.</summary>
    public static bool LoadAndShowOverlayFromResources(string name, OverlayCallback? callback = null)
    {
        if (me is not { loadingOverlayRequest: null } gui)
        {
            return false;
        }

        if (gui.currentOverlay is not null)
        {
            ClearOverlay();
        }

        gui.pendingCallback = callback;
        gui.gamePadQueued = IsGamePadHelp(name);
        gui.loadingOverlayRequest = name;
        foreach (var listener in World.Current.Running<IOverlayListener>())
        {
            listener.OverlayOpening(name);
        }

        return true;
    }

    public static void QueueOverlay(Template template) => me?.queuedOverlay = template;

    public static bool InstantiateOverlay(Template template) => me?.LocalInstantiateOverlay(template) ?? false;

    /// <summary>Closes the overlay in the late frame; with flush it is parked instead.</summary>
    public static void ClearOverlay(bool flush = false)
    {
        if (me is not { } gui)
        {
            return;
        }

        gui.bOverlayFlaggedForTrash = true;
        gui.bOverlayFlaggedForFlush = flush;
        gui.gamePadQueued = false;
        SetMouseOverStringHotspot("");
    }

    /// <summary>The back button: closes the overlay or returns to the one that opened it.</summary>
    public void OverlayBackClicked() => currentOverlay?.TryPopOverlay();

    public static void TrashTheOverlay() => me?.TrashOverlay();

    /// <summary>The first answer of a frame stands until the late frame, so that all scripts see the same.</summary>
    public static bool isAnyOverlayActive() => me is { } gui && (gui.overlayIsActiveCache ??= gui.OverlayTakesInput());

    public void TrashOverlay()
    {
        gamePadQueued = false;
        BackgroundEventsClass.TouchPlatformClickTimer();
        SetMouseOverStringHotspot("");
        if (loadingOverlayRequest is null)
        {
            ClickableOverlayRoot.Hide();
        }

        HideBackButton();
        var park = Consume(ref bOverlayFlaggedForFlush);
        if (currentOverlay is not { } overlay)
        {
            return;
        }

        currentOverlay = null;
        Unpause();
        if (park)
        {
            overlay.Owner.SetParent(OverlayLimbo, keepPlace: false);

            // Its button lives on unseen, and while that is selected the gamepad neither walks nor looks about.
            World.Widgets.Selected = null;
            return;
        }

        overlay.DoOnClose();
        overlay.Owner.Hide();
        overlay.Owner.Destroy();
    }

    public static void PurgeOverlayLimbo()
    {
        foreach (var parked in me?.OverlayLimbo?.Children ?? [])
        {
            parked.Destroy();
        }
    }

    /// <summary>Drops the parked inventory tutorial, and lets the clue tutorial follow if it was waiting for that.</summary>
    public static void PurgeOverlayLimboInv()
    {
        if (me?.OverlayLimbo?.Child(Tutorials.OverlayOf(Tutorials.Inventory)) is not { } parked)
        {
            return;
        }

        parked.Destroy();
        if (TFPlayerPrefs.GetInt(Flags.ShowClueTagAfterwards, 0) != 0 && World.Current.Level == Level.Mailroom)
        {
            TFPlayerPrefs.SetInt(Flags.ShowClueTagAfterwards, 0);
            TutorialManager.ShowTutorial(Tutorials.Clue);
        }
    }

    private static bool IsGamePadHelp(string name) => name.Contains("gamepad", StringComparison.OrdinalIgnoreCase);

    private bool OverlayTakesInput()
    {
        if (currentOverlay is null && !NextOverlayPending && !CommentaryController.IsCommentaryActive)
        {
            return false;
        }

        var onlyHelp = gamePadQueued || (currentOverlay is not null && IsGamePadHelp(currentOverlay.Name));
        return !(onlyHelp && PersistentScript.GamePadCurrentlyActive);
    }

    private void DisposeOfFlaggedOverlay()
    {
        if (!Consume(ref bOverlayFlaggedForTrash))
        {
            return;
        }

        TrashOverlay();
        if (!NextOverlayPending)
        {
            Unpause();
        }
    }

    private void ShowQueuedOverlay()
    {
        if (queuedOverlay is { } template)
        {
            LocalInstantiateOverlay(template);
            queuedOverlay = null;
        }
    }

    private void ShowRequestedOverlay()
    {
        if (loadingOverlayRequest is not { } name)
        {
            return;
        }

        var template = World.Load<Template>(Overlays.Folder + name);
        var shown = template is not null && LocalInstantiateOverlay(template, name);
        loadingOverlayRequest = null;
        if (!shown && currentOverlay is null)
        {
            GiveUpOn(name);
        }
    }

    private void GiveUpOn(string overlay)
    {
        World.Log.Info($"The overlay {overlay} could not be shown");
        ClickableOverlayRoot.Hide();
        Unpause();
        var callback = pendingCallback;
        pendingCallback = null;
        callback?.Invoke();
    }

    private bool LocalInstantiateOverlay(Template template, string? name = null)
    {
        if (currentOverlay is not null)
        {
            return false;
        }

        // Play goes on beneath the gamepad's legend, so the item in hand stays on show.
        if (!gamePadQueued)
        {
            Gui.lastGUI?.ChangeToRegularCursor(false);
        }

        SetEmptyMouseOverString();
        bOverlayFlaggedForTrash = false;
        ClickableOverlayRoot.Show();
        var copy = World.Spawn(template, ClickableOverlayRoot);
        if (copy.Get<TFGUIOverlay>() is not { } overlay)
        {
            copy.Destroy();
            return false;
        }

        copy.Name = name ?? copy.Name.Replace(SceneObject.CloneSuffix, "");
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = Vector3.Zero;
        currentOverlay = overlay;
        overlay.CloseCallback = pendingCallback;
        pendingCallback = null;
        RaiseControlsAbove(overlay);
        copy.Show();
        FillIfFilePanel(copy);
        return true;
    }

    private void RaiseControlsAbove(TFGUIOverlay overlay)
    {
        OverlayBackButton?.SetParent(ClickableOverlayRoot, keepPlace: true);
        OverlayBackButton?.MakeLast();
        gamePadSelector?.MakeLast();
        exitPicker?.MakeLast();
        if (overlay.NoBackButton || OverlayBackButton is null)
        {
            return;
        }

        OverlayBackButton.Show();
        if (PersistentScript.GamePadCurrentlyActive)
        {
            World.Widgets.Selected = OverlayBackButton;
        }
    }

    private void HideBackButton()
    {
        if (OverlayBackButton is not { Active: true })
        {
            return;
        }

        OverlayBackButton.Hide();
        if (PersistentScript.GamePadCurrentlyActive)
        {
            World.Widgets.Selected = null;
        }
    }

    private void FillIfFilePanel(SceneObject overlay)
    {
        if (overlay.Get<TFGUIDialogWindow>() is not { } panel)
        {
            return;
        }

        if (bLoadMode)
        {
            PopulateFilePanelForLoad(panel);
        }
        else
        {
            PopulateFilePanelForSave(panel);
        }
    }

    private void ForgetBackStackWhenIdle()
    {
        if (currentOverlay is null && !NextOverlayPending)
        {
            overlayStack.Clear();
        }
    }
}
