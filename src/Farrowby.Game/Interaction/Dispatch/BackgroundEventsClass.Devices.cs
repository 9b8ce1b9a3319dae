namespace Farrowby.Game.Interaction;

// The first stretch of a click's road: what the gamepad, the finger or the mouse asks for in this frame.
// It goes on in HitTest and Dispatch, and from there to ObjectInteractive.TouchedByUser.
public sealed partial class BackgroundEventsClass
{
    private const float UiTimeAfterOverlay = 0.5f;

    private Press press;
    private Touch? finger;
    private PadPress? padPress;

    /// <summary>The finger has left the glass since it was last answered.</summary>
    private bool fingerLifted;

    /// <summary>The finger that is down has closed a marker, skipped a line or pressed a button, and does nothing more.</summary>
    private bool fingerSpent;

    private bool lastUpdateTouch;

    /// <summary>Runs down after the interface was last in front.</summary>
    private float uiTimer;

    private enum Press
    {
        None,
        Use,
        Examine,
    }

    /// <summary>A Control key turned the last left click into an examine press.</summary>
    public static bool ControlPressed => Shared.ControlPressed;

    private Mouse Mouse => World.Input.Mouse;

    private void ReadAndDispatchInput(PadPress? fromPad)
    {
        Shared.TouchClickTimer -= Clock.Delta;
        if (inputBlockedForPickerOrLevelSwitch || blockForLevelChange)
        {
            // The pause button works on the way out of a room, so Escape must too.
            if (Clock.Scale == 0 && IsAnyOverlayActive())
            {
                ReadKeysOverOverlay();
            }

            return;
        }

        BeginInputFrame();
        ReadGamepad(fromPad);
        if (padPress is null)
        {
            ReadFingerOrMouse();
        }

        if (IsAnyOverlayActive())
        {
            ReadKeysOverOverlay();
        }
        else
        {
            ReadKeysOverScene();
            PressWhatIsPointedAt();
        }
    }

    private void BeginInputFrame()
    {
        uiTimer = IsAnyOverlayActive() ? UiTimeAfterOverlay : uiTimer - Clock.Delta;
        blockPickerTime -= Clock.Delta;
        justDisabledDragging = false;
        press = Press.None;
        padPress = null;
        finger = PersistentScript.TouchPlatform && World.Input.Touches.Count > 0 ? World.Input.Touches[0] : null;
    }

    private void ReadFingerOrMouse()
    {
        if (finger is { } touch)
        {
            ReadFinger(touch);
        }
        else
        {
            ReadMouse();
        }
    }

    private void ReadFinger(Touch touch)
    {
        TakeOverFromGamepad();
        TFGUI.bUsePickerFrame = true;
        fingerSpent = touch.Phase == TouchPhase.Began ? IsAnyBubbleActive() : fingerSpent;
        if (touch.IsOver && IsDraggingHotspot)
        {
            LetGo();
        }
        else
        {
            lastUpdateTouch = true;
        }

        DeactivateMousePointer();
    }

    private void ReadMouse()
    {
        if (lastUpdateTouch && IsDraggingHotspot)
        {
            LetGo();
        }

        lastUpdateTouch = false;
        fingerLifted = true;
        fingerSpent = false;
        press = Mouse.Pressed(MouseButton.Right) ? Press.Examine : Mouse.Pressed(MouseButton.Left) ? Press.Use : Press.None;
        if (MouseIsInCharge || press == Press.None)
        {
            return;
        }

        if (!PersistentScript.EnablePickerOverride)
        {
            ReactivateMousePointer();
        }
        else if (press == Press.Examine)
        {
            HideThePicker();
            ReactivateMousePointer();
        }
    }
}
