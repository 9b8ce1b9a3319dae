namespace Farrowby.Game.Interaction;

// The last stretch of a click's road: the press is handed to the room, to a hotspot or to the drag in progress.
public sealed partial class BackgroundEventsClass
{
    private const float LastObjectSeconds = 1f;

    /// <summary>Where the last press was made, so that a finger or a pointer that stays put does not walk her twice.</summary>
    private Vector2 previousMouseOrTouch;

    /// <summary>What was pressed last, for a second press on the bird and for the label of what was just pressed.</summary>
    private string lastObject = "";

    /// <summary>When <see cref="lastObject"/> stops counting as just pressed.</summary>
    private float lastObjectUntil;

    private string RecentlyPressed => Clock.Time < lastObjectUntil ? lastObject : "";

    private void Dispatch(Press press)
    {
        if (press.Kind == PressKind.None)
        {
            // A pointer at rest hovers every frame: it makes no click unless it carries something, so an idle frame
            // allocates nothing.
            DragAlong(press);
            Hover(press);
            return;
        }

        var click = press.ToClick();
        RecordPress(press);
        var endsADrag = DragAlong(press, click);
        Deliver(press with { EndsADrag = press.EndsADrag || endsADrag }, click);
        if (press.Finger is not null)
        {
            FinishTap();
        }
    }

    private void RecordPress(Press press)
    {
        lastObject = press.Name;
        lastObjectUntil = Clock.Time + LastObjectSeconds;
    }

    private void Deliver(Press press, PositionAndNameEventArgs click)
    {
        var isRepeat = (press.Position - previousMouseOrTouch).IsZero();
        previousMouseOrTouch = press.Position;
        if (blockEvents)
        {
            return;
        }

        var target = press.Target;
        if (target.IsGround && (!isRepeat || press.Kind == PressKind.Examine))
        {
            if (!TapsArePaused)
            {
                GetBackground()?.TouchedByUser(target.Hit, click);
            }
        }
        else if (!draggingObject.IsAlive() && !press.EndsADrag && press.Name != FunctionCalls.ProtagonistName)
        {
            var pressed = press.Name == target.Object.Name ? target.Object : theCalls.ProbeObject(press.Name);
            if (pressed?.Get<ObjectInteractive>() is { } hotspot)
            {
                PressHotspot(hotspot, press, click);
            }
        }
    }

    private void PressHotspot(ObjectInteractive hotspot, Press press, PositionAndNameEventArgs click)
    {
        hotspot.TouchedByUser(press.Target.Hit, click);
        fingerSpent |= hotspot.CountsEveryPress;
        if (click.ByGamePad)
        {
            hotspot.ClickedByGamePad();
        }

        if (hotspot.Draggable && press.Kind == PressKind.Use)
        {
            SetDraggingObject(hotspot.Owner);
            if (press.Finger is not null)
            {
                // The grip is taken where the finger landed, not where it is a frame later.
                DragAlong(press, click);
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
