namespace Farrowby.Engine.Widgets;

/// <summary>Turns the mouse and the first finger into hovers, clicks and drags.</summary>
internal sealed class PointerInput(WidgetSystem widgets)
{
    // Widgets may move under a resting mouse, but that need not be noticed in every frame.
    private const int FramesBetweenIdleLooks = 4;

    private readonly Hover hover = new();
    private readonly Press[] buttons = [new(widgets), new(widgets), new(widgets)];
    private readonly Press finger = new(widgets);
    private int? fingerId;
    private bool mouseInUse;
    private int idleFrames;

    public bool IsOverWidget { get; private set; }

    public void WithdrawMouse()
    {
        mouseInUse = false;
        hover.MoveTo(null, default);
    }

    public void Update(InputState input)
    {
        if (input.Touches.Count > 0)
        {
            FollowFinger(input.Touches);
            return;
        }

        var mouse = input.Mouse;
        var acted = mouse.Moved || mouse.AnyChanged || mouse.Wheel != Vector2.Zero;
        mouseInUse |= acted;
        if (!mouseInUse)
        {
            IsOverWidget = false;
        }
        else if (acted || ++idleFrames >= FramesBetweenIdleLooks)
        {
            idleFrames = 0;
            FollowMouse(mouse);
        }
    }

    private void FollowMouse(Mouse mouse)
    {
        var hit = widgets.TopmostAt(mouse.Position);
        hover.MoveTo(hit, new PointerEvent(mouse.Position));
        if (hit is not null && mouse.AnyPressed)
        {
            // What the pointer enters may give way to what lies beneath, as a layer that shuts a drawer when the mouse
            // leaves it: a press made in the moment of entering goes to what is under the pointer after it has been told.
            hit = widgets.TopmostAt(mouse.Position);
            hover.MoveTo(hit, new PointerEvent(mouse.Position));
        }

        IsOverWidget = hit is not null;
        for (var button = MouseButton.Left; button <= MouseButton.Middle; button++)
        {
            var pointer = new PointerEvent(mouse.Position, Button: button);
            var press = buttons[(int)button];
            if (mouse.Pressed(button))
            {
                press.Begin(hit, pointer);
            }
            else if (mouse.Held(button))
            {
                press.Continue(pointer);
            }
            else
            {
                press.End(mouse.Released(button) ? hit : null, pointer);
            }
        }

        if (mouse.Wheel != Vector2.Zero)
        {
            hit.IfAlive()?.GetInParents<ScrollView>()?.TurnWheel(mouse.Wheel);
        }
    }

    private void FollowFinger(IReadOnlyList<Touch> touches)
    {
        mouseInUse = false;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Phase == TouchPhase.Began)
            {
                fingerId ??= touches[i].Id;
            }

            if (touches[i].Id == fingerId)
            {
                Follow(touches[i]);
            }
        }
    }

    private void Follow(Touch touch)
    {
        var pointer = new PointerEvent(touch.Position, IsTouch: true);
        var hit = widgets.TopmostAt(touch.Position);
        IsOverWidget = hit is not null;
        hover.MoveTo(hit, pointer);
        if (touch.Phase == TouchPhase.Began)
        {
            finger.Begin(hit, pointer);
        }
        else if (touch.IsOver)
        {
            fingerId = null;
            finger.End(touch.Phase == TouchPhase.Ended ? hit : null, pointer);
            hover.MoveTo(null, pointer);
        }
        else
        {
            finger.Continue(pointer);
        }
    }
}
