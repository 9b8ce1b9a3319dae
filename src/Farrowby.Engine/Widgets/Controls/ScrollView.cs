namespace Farrowby.Engine.Widgets;

/// <summary>A window onto a larger child, which is moved by dragging, by the wheel or by setting its position.</summary>
public sealed class ScrollView : Widget, IDraggable, IMeasurable
{
    private const float WheelStep = 90;

    /// <summary>The child of the viewport that scrolls.</summary>
    public WidgetRect? Content { get; set; }

    /// <summary>Whether the content scrolls from side to side.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether the content scrolls up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>The rectangle through which the content is seen: its parent's.</summary>
    public WidgetRect Viewport => Content?.Owner.Parent?.Get<WidgetRect>() ?? Rect;

    /// <summary>0 shows the left end of the content, 1 the right end.</summary>
    public float HorizontalPosition
    {
        get => Fraction(Scrolled.X, Overflow.X);
        set => Scrolled = Scrolled with { X = value * Overflow.X };
    }

    /// <summary>1 shows the top of the content, 0 the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - Fraction(Scrolled.Y, Overflow.Y);
        set => Scrolled = Scrolled with { Y = (1 - value) * Overflow.Y };
    }

    /// <summary>Whether some of the content is out of sight above or below, so that there is anything to scroll.</summary>
    public bool OverflowsVertically => Overflow.Y > 0.5f;

    private Vector2 Overflow =>
        Content is null ? Vector2.Zero : Vector2.Max(Vector2.Zero, Content.Area.Size - Viewport.Area.Size);

    /// <summary>How much of the content is hidden to the left of the viewport, and how much above it.</summary>
    private Vector2 Scrolled
    {
        get
        {
            if (Content is null)
            {
                return Vector2.Zero;
            }

            var view = Viewport.Area;
            var area = Content.Area;
            var place = Content.Owner.LocalPosition;
            return new Vector2(view.Min.X - area.Min.X - place.X, place.Y + area.Max.Y - view.Max.Y);
        }

        set => ScrollTo(value);
    }

    /// <summary>Scrolls no further than it takes to show the whole of a part of the content.</summary>
    public void Reveal(WidgetRect? part)
    {
        if (part is not null)
        {
            var view = Viewport.ScreenArea;
            var wanted = part.ScreenArea;
            Push(Vector2.Max(Vector2.Zero, view.Min - wanted.Min) + Vector2.Min(Vector2.Zero, view.Max - wanted.Max));
        }
    }

    float IMeasurable.ContentWidth(float limit) => Content is null ? 0 : Measure.Width(Content, limit);

    float IMeasurable.ContentHeight(float width) => Content is null ? 0 : Measure.Height(Content, width);

    void IDraggable.OnBeginDrag(PointerEvent pointer)
    {
    }

    void IDraggable.OnDrag(PointerEvent pointer) => Push(pointer.Delta);

    void IDraggable.OnEndDrag(PointerEvent pointer)
    {
    }

    internal void TurnWheel(Vector2 notches) => Scrolled += new Vector2(notches.X - notches.Y, -notches.Y) * WheelStep;

    /// <summary>After the content or the viewport has changed size, scrolls back as far as it takes to keep the view within.</summary>
    internal void KeepContentInView() => ScrollTo(Scrolled);

    private static float Fraction(float scrolled, float overflow) => overflow > 0 ? Maths.Clamp01(scrolled / overflow) : 0;

    private void ScrollTo(Vector2 wanted)
    {
        var step = Vector2.Clamp(wanted, Vector2.Zero, Overflow) - Scrolled;
        Content?.Offset += new Vector2(Horizontal ? -step.X : 0, Vertical ? step.Y : 0);
    }

    private void Push(Vector2 screenWay) => Scrolled += new Vector2(-screenWay.X, screenWay.Y) / Owner.Scale.XY();
}
