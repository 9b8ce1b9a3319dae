namespace Farrowby.Game.Interaction;

// A hotspot that the player can pick up and carry across the screen.
public partial class ObjectInteractive
{
    private Vector2? draggingDistance;

    /// <summary>Whether the player may pick it up and carry it; a drag press then goes to it.</summary>
    public bool Draggable { get; set; }

    /// <summary>Whether it is being carried now.</summary>
    public bool Dragging { get; set; }

    /// <summary>How fast a stick carries it, against the usual.</summary>
    public virtual float StickDragPace => 1;

    /// <summary>Whether it is being carried now.</summary>
    public bool IsDragging() => Dragging;

    /// <summary>Acts now: counts it as carried, and forgets the grip of the last drag.</summary>
    public void EnableDragging()
    {
        Dragging = true;
        draggingDistance = null;
    }

    /// <summary>Acts now: counts it as put down, and forgets the grip.</summary>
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
