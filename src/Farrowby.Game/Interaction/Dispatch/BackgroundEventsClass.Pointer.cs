namespace Farrowby.Game.Interaction;

// Whether the mouse pointer shows, and the label that names what it or the gamepad's focus rests on.
public sealed partial class BackgroundEventsClass
{
    /// <summary>Labels stay away this long after the player could last not act.</summary>
    private const float LabelDelay = 0.8f;

    /// <summary>A knock on the desk moves the mouse by less than this many pixels.</summary>
    private const float DeliberateMouseMove = 6f;

    /// <summary>Where the mouse was when the pad hid its pointer, so that only a deliberate move brings it back.</summary>
    private Vector2 oldMousePosition;

    /// <summary>The pointer shows the wait, since the thing under it takes no press yet.</summary>
    private bool pointerWaits;

    /// <summary>The label that is showing, which stays while the pointer rests on its object.</summary>
    private string tooltipString = "";

    public static bool MousePointerCurrentlyActive
    {
        get => Shared.MousePointerActive;
        set => Shared.MousePointerActive = value;
    }

    /// <summary>The game time from which the wait for the next label is counted.</summary>
    public static float MouseOverBlockTimer
    {
        get => Shared.MouseOverBlockTimer;
        set => Shared.MouseOverBlockTimer = value;
    }

    public string TooltipStringObjectName { get; set; } = "";

    /// <summary>The name of the hotspot that has the gamepad's focus.</summary>
    public string gamePadOverrideTTS { get; set; } = "";

    private static bool IsMouseProfile => PersistentScript.HasMousePlatform && !PersistentScript.TouchPlatform;

    /// <summary>A game started by pad begins with the pointer showing, but the pad in charge.</summary>
    private static bool MouseIsInCharge => MousePointerCurrentlyActive && !TFConsoleInputModule.recentlyUsedPad;

    private bool LabelsAreDue => Clock.Time - MouseOverBlockTimer > LabelDelay;

    public void DeactivateMousePointer()
    {
        oldMousePosition = Mouse.Position;
        if (MousePointerCurrentlyActive)
        {
            DeactivateTooltips();
            MousePointerCurrentlyActive = false;
            theGui.MakeCursorInvisible();
            World.Input.Cursor.Visible = false;
        }
    }

    public void ReactivateMousePointer()
    {
        TakeOverFromGamepad();
        if (MousePointerCurrentlyActive || PersistentScript.TouchPlatform)
        {
            return;
        }

        MousePointerCurrentlyActive = true;
        theGui.ChangeToRegularCursor(false);
        if (PersistentScript.IsInventoryItemActiveStatic())
        {
            theGui.SetCursorWithObjectName(theAppInfos.GetActiveInventory(), glow: false);
        }
    }

    public void DeactivateTooltips()
    {
        if (tooltipString.Length > 0)
        {
            theGui.DisableMouseOver();
            ForgetTooltip();
        }
    }

    private void HidePointerAndMarker()
    {
        DeactivateMousePointer();
        HideThePicker();
    }

    private void BringPointerBackIfWanted()
    {
        if (MouseIsInCharge || !PersistentScript.HasMousePlatform)
        {
            return;
        }

        var moved = IsMouseProfile && Mouse.Moved && Vector2.Distance(Mouse.Position, oldMousePosition) > DeliberateMouseMove;
        var summoned = PersistentScript.EnablePickerOverride
            && (Mouse.Pressed(MouseButton.Middle) || Mouse.Pressed(MouseButton.Right))
            && !AnythingIsBlocked()
            && !IsDraggingHotspot;
        if (moved || summoned)
        {
            HideThePicker();
            ReactivateMousePointer();
        }
    }

    private void Hover(Press press)
    {
        var target = press.Target;

        // The thing just pressed keeps its label only if the label is its own: the mouse may have come onto it in the
        // very frame of the press, past the hover that would have named it, and the label then still names the last thing.
        var justPressed = press.Name == RecentlyPressed && press.Name == TooltipStringObjectName;
        var keepsItsLabel = !target.IsGround && (justPressed || IsMarker(target.Object));
        if (!IsMouseProfile)
        {
            return;
        }

        ShowWhetherItWaits(!target.IsGround && target.Object.Get<ObjectInteractive>() is { IsResting: true });

        // Not even the thing just pressed keeps its name while a cover closes over the room, or lies over it.
        if (!TFGUI.CurrentTransitionOver() || TFGUI.TransitionedOut())
        {
            SuspendTooltips();
            return;
        }

        if (keepsItsLabel)
        {
            return;
        }

        var label = !target.IsOutline && (target.IsGround || IsRegion(target.Object)) ? "" : LabelOf(target.Object);
        if (label.Length == 0)
        {
            DeactivateTooltips();
        }
        else if (!GuiIsIdle || AnythingIsBlocked())
        {
            SuspendTooltips();
        }
        else if (LabelsAreDue && MousePointerCurrentlyActive)
        {
            tooltipString = label;
            TooltipStringObjectName = target.Object.Name;
            gamePadOverrideTTS = "";
            theGui.MakeCursorGlow();
            theGui.DisplayMouseOver(label);
        }
    }

    // A thing pressed a moment ago refuses a second press for a while, lest a double click act twice. A pointer that rests
    // on it meanwhile is the one that says the game is busy, so that a click that would be lost is not made in good faith.
    private void ShowWhetherItWaits(bool waits)
    {
        if (waits == pointerWaits || !MousePointerCurrentlyActive)
        {
            return;
        }

        pointerWaits = waits;
        if (waits)
        {
            theGui.MakeCursorInactive();
        }
        else
        {
            theGui.ShowCursorIfNotBlocked();
        }
    }

    private string LabelOf(SceneObject pointedAt) => pointedAt.Get<ObjectInteractive>() switch
    {
        _ when pointedAt.Name == TooltipStringObjectName => tooltipString,
        null or { IsNameless: true } => "",
        { LocalizedNameNo: >= 1 } hotspot => hotspot.GetLocalizedName(JustChangedLanguage),
        _ => pointedAt.Name,
    };

    private void ShowGamepadLabel()
    {
        if (!PersistentScript.GamePadCurrentlyActive || (MousePointerCurrentlyActive && tooltipString.Length > 0))
        {
            return;
        }

        if (gamePadOverrideTTS.Length == 0)
        {
            theGui.DisableMouseOver();
        }
        else if (!GuiIsIdle || AnythingIsBlocked() || TFGUI.justPickedInventory || TFGUI.InventoryPanelOpened())
        {
            theGui.DisableMouseOver();
            MouseOverBlockTimer = Clock.Time;
        }
        else if (LabelsAreDue)
        {
            theGui.DisplayMouseOver(gamePadOverrideTTS);
        }
    }

    private void SuspendTooltips()
    {
        DeactivateTooltips();
        MouseOverBlockTimer = Clock.Time;
    }

    private void ForgetTooltip()
    {
        tooltipString = "";
        TooltipStringObjectName = "";
        if (MousePointerCurrentlyActive)
        {
            theGui.MakeCursorUnGlow();
        }
    }
}
