namespace Farrowby.Game.Interaction;

// The last stretch of a click's road: the press is handed to the room, to a hotspot or to the drag in progress.
public sealed partial class BackgroundEventsClass
{
    private const float LastObjectSeconds = 1f;

    private readonly PositionAndNameEventArgs posAName = new();
    private Vector2 previousMouseOrTouch;
    private string lastObject = "";
    private float lastObjectUntil;

    private string RecentlyPressed => Clock.Time < lastObjectUntil ? lastObject : "";

    private void ClearPosAName(string name)
    {
        posAName.Name = name;
        posAName.ButtonPressed = false;
        posAName.RightClick = false;
        posAName.MouseCoordinates = Vector3.Zero;
        posAName.ContinuousCoordinates = false;
        posAName.ByGamePad = false;
    }

    private void Dispatch(Target target)
    {
        if (finger is null)
        {
            posAName.MouseCoordinates = padPress?.Position ?? new Vector3(Mouse.Position, 0);
        }

        if (press == Press.None)
        {
            DragAlong(target.Hit);
            Hover(target);
            return;
        }

        RecordPress();
        DragAlong(target.Hit);
        Deliver(target);
        if (finger is not null)
        {
            FinishTap();
        }
    }

    private void RecordPress()
    {
        posAName.ButtonPressed = press == Press.Use;
        posAName.RightClick = press == Press.Examine;
        posAName.ByGamePad = padPress is not null;
        lastObject = posAName.Name;
        lastObjectUntil = Clock.Time + LastObjectSeconds;
    }

    private void Deliver(Target target)
    {
        var position = padPress?.Position.XY() ?? PointerOnScreen;
        var isRepeat = (position - previousMouseOrTouch).IsZero();
        previousMouseOrTouch = position;
        if (blockEvents)
        {
            return;
        }

        if (target.IsGround && (!isRepeat || press == Press.Examine))
        {
            if (!TapsArePaused)
            {
                GetBackground()?.TouchedByUser(target.Hit, posAName);
            }
        }
        else if (!draggingObject.IsAlive() && !justDisabledDragging && posAName.Name != FunctionCalls.ProtagonistName)
        {
            var pressed = posAName.Name == target.Object.Name ? target.Object : theCalls.ProbeObject(posAName.Name);
            if (pressed?.Get<ObjectInteractive>() is { } hotspot)
            {
                PressHotspot(hotspot, target.Hit);
            }
        }
    }

    private void PressHotspot(ObjectInteractive hotspot, RayHit hit)
    {
        hotspot.TouchedByUser(hit, posAName);
        fingerSpent |= hotspot.CountsEveryPress;
        if (posAName.ByGamePad)
        {
            hotspot.ClickedByGamePad();
        }

        if (hotspot.Draggable && press == Press.Use)
        {
            SetDraggingObject(hotspot.Owner);
            if (finger is not null)
            {
                // The grip is taken where the finger landed, not where it is a frame later.
                DragAlong(hit);
            }
        }

        GetBackground()?.followTansyWithCamera = true;
    }

    private void FinishTap()
    {
        if (!IsDraggingHotspot && !fingerSpent)
        {
            BlockInput();
        }

        theGui.DisableMouseOver();
        HideThePicker();
    }
}
