namespace Farrowby.Game.Interaction;

// A hotspot that the player can pick up and carry across the screen.
public partial class ObjectInteractive
{
    private Vector2? draggingDistance;

    public bool Draggable { get; set; }

    public bool Dragging { get; set; }

    /// <summary>How fast a stick carries it, against the usual.</summary>
    public virtual float StickDragPace => 1;

    public bool IsDragging() => Dragging;

    public void EnableDragging()
    {
        Dragging = true;
        draggingDistance = null;
    }

    public void DisableDragging()
    {
        Dragging = false;
        draggingDistance = null;
    }

    /// <summary>Runs in every frame of a drag; a finger keeps its grip, where a pointer takes the object by its pivot.</summary>
    public virtual void DragTheObject(RayHit hit, PositionAndNameEventArgs posAName)
    {
        Dragging = true;
        if (PersistentScript.TouchPlatform)
        {
            draggingDistance ??= hit.Point.XY() - Owner.Position.XY();
        }

        var grip = new Vector3(draggingDistance ?? Vector2.Zero, 0);
        TheBgEvents.DragTheObject(hit with { Point = hit.Point - grip }, Owner);
    }
}
