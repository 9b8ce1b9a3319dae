namespace Farrowby.Engine.Widgets;

/// <summary>
/// The canvases of a world: what is selected, what the pointers are over, and the events that follow from input.
/// </summary>
public sealed class WidgetSystem
{
    private readonly World world;
    private readonly List<Canvas> canvases = [];
    private readonly List<SceneObject> hits = [];
    private readonly PointerInput pointers;
    private readonly SelectionInput selectionInput;
    private readonly NoticeSlip slip = new();
    private float drawnAt;

    internal WidgetSystem(World world)
    {
        this.world = world;
        Layout = new LayoutPass(canvases);
        pointers = new PointerInput(this);
        selectionInput = new SelectionInput(this);
    }

    /// <summary>The object that keys and gamepads act on, or none.</summary>
    public SceneObject? Selected
    {
        get => field.IfAlive();
        set
        {
            var before = field;
            if (value == before)
            {
                return;
            }

            field = value;
            Dispatch.Send<ISelectionListener>(before, default, static (listener, _) => listener.OnDeselect());
            Dispatch.Send<ISelectionListener>(value, default, static (listener, _) => listener.OnSelect());
        }
    }

    /// <summary>
    /// Whether the mouse or a finger was over a widget as this frame began, even one that its click has since removed.
    /// </summary>
    public bool IsPointerOver => pointers.IsOverWidget;

    internal LayoutPass Layout { get; }

    internal Navigation Navigation { get; } = new();

    /// <summary>The widgets under a screen point, front to back. The list is reused by the next call.</summary>
    public IReadOnlyList<SceneObject> HitsAt(Vector2 point)
    {
        hits.Clear();
        TopmostAt(point, hits);
        return hits;
    }

    /// <summary>The widget that a press at the screen point would reach, or none.</summary>
    public SceneObject? TopmostAt(Vector2 point) => TopmostAt(point, null);

    /// <summary>Moves the selection to the next selectable in the direction, if there is one.</summary>
    public void Move(Vector2 direction)
    {
        if (Selected?.Get<Selectable>()?.NextTowards(direction.WithZ(0)) is { } next)
        {
            ClearHover();
            next.Select();
            next.GiveHoverFeedback();
            next.Owner.GetInParents<ScrollView>()?.Reveal(next.Get<WidgetRect>());
        }
    }

    /// <summary>Confirms the selected object, and answers whether it is one that can be confirmed.</summary>
    public bool Submit()
    {
        if (Selected is not { ActiveInScene: true } selected
            || selected.Get<ISubmittable>() is null
            || Navigation.IsCovered(selected))
        {
            return false;
        }

        Dispatch.Send<ISubmittable>(selected, default, static (handler, _) => handler.OnSubmit());
        return true;
    }

    /// <summary>Tells the widgets under the resting mouse that it has left, as when a gamepad takes over.</summary>
    public void ClearHover() => pointers.WithdrawMouse();

    internal void Add(Canvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);
        Layout.Invalidate();
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void HandleInput()
    {
        foreach (var canvas in canvases)
        {
            canvas.FollowScreen();
        }

        pointers.Update(world.Input);
        selectionInput.Update(world.Input, world.Clock.RealDelta);
    }

    internal void Draw(DrawList list)
    {
        Layout.Settle();
        Navigation.ShowStates(world.Clock.RealTime - drawnAt);
        drawnAt = world.Clock.RealTime;
        list.DrawsInterface = true;
        try
        {
            foreach (var canvas in canvases)
            {
                Painter.Paint(list, canvas.Owner);
            }

            slip.Paint(list, world.Notices);
        }
        finally
        {
            list.DrawsInterface = false;
        }
    }

    private SceneObject? TopmostAt(Vector2 point, List<SceneObject>? all)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest.TopmostIn(canvases[i].Owner, point, all) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }
}
