/*
 * Follows one press through Begin, any Continue calls and End, and tells the receivers what became
 * of it. Begin looks up the click and drag receivers separately, and only a left press can drag or
 * change the selection. Once Continue has turned the press into a drag, End can no longer yield a
 * click, since LetGo has cleared the pressed object.
 */
namespace Farrowby.Engine.Widgets;

/// <summary>One button or finger from going down to coming up: it ends as a click, a drag or nothing.</summary>
internal sealed class Press(WidgetSystem widgets)
{
    private const float DragThreshold = 14;

    private SceneObject? pressed;
    private SceneObject? draggable;
    private bool dragging;
    private Vector2 origin;
    private Vector2 last;

    public void Begin(SceneObject? hit, PointerEvent pointer)
    {
        // Closes a press that is still open, without a click, before its fields are overwritten.
        End(null, pointer);
        origin = last = pointer.Position;
        pressed = Dispatch.Receiver<IClickable>(hit);
        if (pointer.Button == MouseButton.Left)
        {
            draggable = Dispatch.Receiver<IDraggable>(hit);
            widgets.Selected = hit?.GetInParents<Selectable>() is { CanBeUsed: true, Navigable: true } control
                ? control.Owner
                : null;
        }

        Dispatch.Send<IClickable>(pressed, pointer, static (handler, at) => handler.OnPointerDown(at));
    }

    public void Continue(PointerEvent pointer)
    {
        if (draggable is null || pointer.Position == last)
        {
            return;
        }

        if (!dragging)
        {
            // Returning here leaves last at the origin, so the first OnDrag covers the whole way:
            // from x 100, a move to 110 does nothing, and one to 115 begins at 100 with a Delta of
            // 15.
            if (Vector2.Distance(pointer.Position, origin) < DragThreshold)
            {
                return;
            }

            dragging = true;
            LetGo(pointer);
            var start = pointer with { Position = origin };
            Dispatch.Send<IDraggable>(draggable, start, static (handler, at) => handler.OnBeginDrag(at));
        }

        var moved = pointer with { Delta = pointer.Position - last };
        last = pointer.Position;
        Dispatch.Send<IDraggable>(draggable, moved, static (handler, at) => handler.OnDrag(at));
    }

    public void End(SceneObject? hit, PointerEvent pointer)
    {
        // Both results are taken before the fields are cleared, so handlers run when the press is
        // already over.
        var clicked = pressed == Dispatch.Receiver<IClickable>(hit) ? pressed : null;
        var dragged = dragging ? draggable : null;
        draggable = null;
        dragging = false;
        LetGo(pointer);
        Dispatch.Send<IClickable>(clicked, pointer, static (handler, at) => handler.OnPointerClick(at));
        Dispatch.Send<IDraggable>(dragged, pointer, static (handler, at) => handler.OnEndDrag(at));
    }

    private void LetGo(PointerEvent pointer)
    {
        var released = pressed;
        pressed = null;
        Dispatch.Send<IClickable>(released, pointer, static (handler, at) => handler.OnPointerUp(at));
    }
}
