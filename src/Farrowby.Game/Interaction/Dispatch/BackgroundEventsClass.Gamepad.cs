namespace Farrowby.Game.Interaction;

// The gamepad casts no rays: its navigator names the object, and the press is dispatched in the dispatcher's next frame.
public sealed partial class BackgroundEventsClass
{
    /// <summary>Given between frames by the navigator, and taken at the start of the next.</summary>
    private PadPress? givenPress;

    public void DoLeftClick(Vector3 position, SceneObject? o) => GivePress(new PadPress(PressKind.Use, position, o));

    public void DoRightClick(Vector3 position, SceneObject? o)
    {
        theCalls.ResetActiveItemInInventory();
        GivePress(new PadPress(PressKind.Examine, position, o));
    }

    public void ClickInDirection(Vector2 direction, bool firstMovement)
    {
        if (!AnythingIsBlocked() && DialoguePauseIsOver)
        {
            HidePointerAndMarker();
            GetBackground()?.ClickInDirection(direction, firstMovement);
        }
    }

    private void GivePress(PadPress given)
    {
        HidePointerAndMarker();
        givenPress = given;
    }

    // Taken whether or not it can be dispatched: a press left lying would click away the next speech bubble.
    private PadPress? TakePadPress()
    {
        var taken = givenPress;
        givenPress = null;
        return taken;
    }

    /// <summary>The gamepad's press, when it has one that the scene is to answer.</summary>
    private Reading? ReadGamepad(PadPress? given)
    {
        if (!PersistentScript.GamePadPlatform)
        {
            return null;
        }

        if (IsAnyOverlayActive())
        {
            ReadGamepadOverOverlay();
        }
        else if (IsAnyBubbleActive())
        {
            if (given is not null || TFConsoleInputModule.GetSelectButton() || TFConsoleInputModule.GetInspectButton())
            {
                TFGUI.ClickBubble();
            }
        }
        else if (given is { } fromPad)
        {
            return new Reading(fromPad.Kind, Mouse.Position, Finger: null, fromPad, EndsADrag: false);
        }

        return null;
    }

    private void ReadGamepadOverOverlay()
    {
        if (TFConsoleInputModule.GetInspectButton())
        {
            GoBack();
        }
        else if (TFConsoleInputModule.GetHintButton())
        {
            TFGUI.FireOverlayHotspotHints();
        }
    }

    /// <summary>A finger or the mouse is in charge again.</summary>
    private void TakeOverFromGamepad()
    {
        if (TFConsoleInputModule.recentlyUsedPad)
        {
            TFConsoleInputModule.StaticFocusToTansy();
            TFConsoleInputModule.recentlyUsedPad = false;
            theGui.DisableMouseOver();
        }

        if (draggingUsingGamePadActive)
        {
            StopDraggingGamePad();
        }
    }

    private readonly record struct PadPress(PressKind Kind, Vector3 Position, SceneObject? Target);
}
