namespace Farrowby.Game.Interaction;

// The first stretch of a click's road: what the gamepad, the finger or the mouse asks for in this frame.
// It goes on in HitTest and Dispatch, and from there to ObjectInteractive.TouchedByUser.
public sealed partial class BackgroundEventsClass
{
    private const float UiTimeAfterOverlay = 0.5f;

    // What one press is lives in Reading and Press, which are handed down the frame; the fields below outlast a frame.

    /// <summary>The finger has left the glass since it was last answered.</summary>
    private bool fingerLifted;

    /// <summary>The finger that is down has closed a marker, skipped a line or pressed a button, and does nothing more.</summary>
    private bool fingerSpent;

    /// <summary>A finger was on the glass in the last frame, so a drag it began ends when the mouse takes over.</summary>
    private bool lastUpdateTouch;

    /// <summary>Runs down after the interface was last in front.</summary>
    private float uiTimer;

    private enum PressKind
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
        var reading = ReadGamepad(fromPad) ?? ReadFingerOrMouse();
        if (IsAnyOverlayActive())
        {
            ReadKeysOverOverlay();
        }
        else
        {
            PressWhatIsPointedAt(ReadKeysOverScene(reading));
        }
    }

    private void BeginInputFrame()
    {
        uiTimer = IsAnyOverlayActive() ? UiTimeAfterOverlay : uiTimer - Clock.Delta;
        blockPickerTime -= Clock.Delta;
    }

    private Reading ReadFingerOrMouse()
    {
        // A finger that lifts ends its drag, and a finger or the mouse that takes over from the pad ends the pad's.
        var (padCarried, carried) = (draggingUsingGamePadActive, IsDraggingHotspot);
        bool EndedADrag() => (padCarried && !draggingUsingGamePadActive) || (carried && !IsDraggingHotspot);
        if (PersistentScript.TouchPlatform && World.Input.Touches.Count > 0)
        {
            var touch = World.Input.Touches[0];
            ReadFinger(touch);
            return new Reading(PressKind.None, touch.Position, touch, Pad: null, EndedADrag());
        }

        var kind = ReadMouse();
        return new Reading(kind, Mouse.Position, Finger: null, Pad: null, EndedADrag());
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

    private PressKind ReadMouse()
    {
        if (lastUpdateTouch && IsDraggingHotspot)
        {
            LetGo();
        }

        lastUpdateTouch = false;
        fingerLifted = true;
        fingerSpent = false;
        var kind = Mouse.Pressed(MouseButton.Right) ? PressKind.Examine
            : Mouse.Pressed(MouseButton.Left) ? PressKind.Use
            : PressKind.None;
        if (MouseIsInCharge || kind == PressKind.None)
        {
            return kind;
        }

        if (!PersistentScript.EnablePickerOverride)
        {
            ReactivateMousePointer();
        }
        else if (kind == PressKind.Examine)
        {
            HideThePicker();
            ReactivateMousePointer();
        }

        return kind;
    }
}
