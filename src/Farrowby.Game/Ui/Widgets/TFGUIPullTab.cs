namespace Farrowby.Game.Ui;

/// <summary>The tab by which the drawer is dragged.</summary>
public sealed class TFGUIPullTab : Component, IDraggable
{
    private TFGUIPullTabPanel? parent;
    private Vector2 parentRelative;
    private bool bDragging;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (parent is null || parent.bBlendingToLock || bDragging)
        {
            return;
        }

        bDragging = true;
        parent.IsDragging(true);
        parentRelative = pointer.Position - parent.Owner.Position.XY();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (bDragging)
        {
            parent?.PullTabDragTo(pointer.Position - parentRelative);
        }
    }

    public void OnEndDrag(PointerEvent pointer) => EndDrag();

    protected override void OnStart() => parent = Owner.GetInParents<TFGUIPullTabPanel>();

    // A tab hidden in mid-drag hears of no end, and the drawer would never spring back.
    protected override void OnDisabled() => EndDrag();

    private void EndDrag()
    {
        if (bDragging)
        {
            parent?.IsDragging(false);
        }

        bDragging = false;
    }
}
