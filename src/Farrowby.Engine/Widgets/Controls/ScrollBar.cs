namespace Farrowby.Engine.Widgets;

/// <summary>An upright track whose handle shows, and can be dragged to set, how far a scroll view has scrolled.</summary>
public sealed class ScrollBar : Widget, IDraggable
{
    /// <summary>The scroll view whose position the bar shows and sets.</summary>
    public ScrollView? View { get; set; }

    /// <summary>A child of the track.</summary>
    public WidgetRect? Handle { get; set; }

    private float Travel => Rect.Height - (Handle?.Height ?? 0);

    void IDraggable.OnBeginDrag(PointerEvent pointer)
    {
    }

    void IDraggable.OnDrag(PointerEvent pointer) =>
        View?.VerticalPosition += pointer.Delta.Y / Owner.Scale.Y / MathF.Max(1, Travel);

    void IDraggable.OnEndDrag(PointerEvent pointer)
    {
    }

    /// <summary>
    /// Shows the track and handle only while the view has something to scroll, and puts the handle where the view has scrolled
    /// to.
    /// </summary>
    protected override void OnLateFrame()
    {
        // Where everything is in sight there is nothing to show the way to.
        var needed = View?.OverflowsVertically ?? true;
        Get<Image>()?.Enabled = needed;
        Handle?.Get<Image>()?.Enabled = needed;
        Handle?.Offset = new Vector2(0, ((View?.VerticalPosition ?? 1) - 0.5f) * Travel);
    }
}
