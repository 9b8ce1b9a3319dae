namespace Farrowby.Game.Interaction;

// Carrying a hotspot: with a finger until it lifts, with the mouse or the gamepad until the next press.
public sealed partial class BackgroundEventsClass
{
    private const float StickDragStep = 0.1f;

    private SceneObject? draggingObject;
    private SceneObject? givenDraggingObject;

    /// <summary>The press that ended a drag must not pick the object up again.</summary>
    private bool justDisabledDragging;

    public ObjectInteractive? draggingOI => draggingObject.IfAlive()?.Get<ObjectInteractive>();

    private bool draggingUsingGamePadActive => givenDraggingObject is not null;

    private bool IsDraggingHotspot => draggingOI is not null;

    public SceneObject? GetDraggingObject() => draggingObject.IfAlive();

    public void SetDraggingObject(SceneObject? dGO)
    {
        draggingObject = dGO;
        if (dGO is null)
        {
            theGui.ChangeToRegularCursor(false);
            theGui.ShowCursor();
        }
        else
        {
            theGui.MakeCursorInvisible();
        }
    }

    public void SetJustDisabledDragging() => justDisabledDragging = true;

    public void DragTheObject(RayHit hit, PositionAndNameEventArgs click, SceneObject theObject)
    {
        theObject.Position = hit.Point.WithZ(theObject.Position.Z);
        if (finger?.IsOver ?? click.IsPress)
        {
            Drop(theObject);
        }
    }

    public void DoLeftClickDragging(Vector3 position, SceneObject? o)
    {
        DoLeftClick(position, o);
        givenDraggingObject = o;
        o?.Get<ObjectInteractive>()?.EnableDragging();
    }

    public void ClickInDirectionSimulatedMouse(Vector2 direction)
    {
        if (AnythingIsBlocked())
        {
            return;
        }

        HidePointerAndMarker();
        if (givenDraggingObject.IfAlive() is { } dragged)
        {
            var pace = dragged.Get<ObjectInteractive>()?.StickDragPace ?? 1;
            dragged.Position += new Vector3(direction * StickDragStep * pace, 0);
        }
    }

    public void StopDraggingGamePad()
    {
        HidePointerAndMarker();
        Drop(givenDraggingObject.IfAlive());
        givenDraggingObject = null;
        TFConsoleInputModule.SimulateMouse = false;
        TFConsoleInputModule.ShowHand = false;
    }

    private void DragAlong(RayHit hit)
    {
        if (!givenDraggingObject.IsAlive())
        {
            draggingOI?.DragTheObject(hit, posAName);
        }
    }

    private void Drop(SceneObject? dragged)
    {
        dragged?.Get<ObjectInteractive>()?.DisableDragging();
        SetDraggingObject(null);
        justDisabledDragging = true;
    }

    /// <summary>Ends a finger's drag, which has no pointer to restore.</summary>
    private void LetGo()
    {
        draggingOI?.DisableDragging();
        draggingObject = null;
        justDisabledDragging = true;
    }
}
