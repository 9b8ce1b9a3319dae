namespace Farrowby.Game.Interaction;

// Carrying a hotspot: with a finger until it lifts, with the mouse or the gamepad until the next press.
public sealed partial class BackgroundEventsClass
{
    private const float StickDragStep = 0.1f;

    /// <summary>What the pointer or a finger carries, from the press that took it up to the one that lets it go.</summary>
    private SceneObject? draggingObject;

    /// <summary>What the gamepad's stick carries, from its select to the next.</summary>
    private SceneObject? givenDraggingObject;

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

    /// <summary>
    /// The default drag step: the object follows the press, keeping its depth; the dispatch then sees if the drag ends.
    /// </summary>
    public void DragTheObject(RayHit hit, SceneObject theObject) => theObject.Position = hit.Point.WithZ(theObject.Position.Z);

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

    /// <summary>
    /// Carries what the pointer or finger carries: a finger's drag ends as it lifts, any other at the next press. True when
    /// this press ended it. <paramref name="click"/> is the press as the hotspot is handed it, made here where none was.
    /// </summary>
    private bool DragAlong(Press press, PositionAndNameEventArgs? click = null)
    {
        if (givenDraggingObject.IsAlive() || draggingOI is not { } dragged)
        {
            return false;
        }

        click ??= press.ToClick();

        dragged.DragTheObject(press.Target.Hit, click);
        if (!(press.Finger?.IsOver ?? click.IsPress))
        {
            return false;
        }

        Drop(dragged.Owner);
        return true;
    }

    private void Drop(SceneObject? dragged)
    {
        dragged?.Get<ObjectInteractive>()?.DisableDragging();
        SetDraggingObject(null);
    }

    /// <summary>Ends a finger's drag, which has no pointer to restore.</summary>
    private void LetGo()
    {
        draggingOI?.DisableDragging();
        draggingObject = null;
    }
}
