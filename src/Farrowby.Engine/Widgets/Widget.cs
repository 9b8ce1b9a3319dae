namespace Farrowby.Engine.Widgets;

/// <summary>A component that works on the rectangle of its object, and gives the object one if it has none.</summary>
public abstract class Widget : Component
{
    private WidgetRect? rect;

    /// <summary>The rectangle of the object, added to it if it had none.</summary>
    public WidgetRect Rect => rect ??= Get<WidgetRect>() ?? Owner.Add<WidgetRect>();

    private protected override void OnAttached() => _ = Rect;

    /// <summary>Stores a value on which the layout depends.</summary>
    protected void Reshape<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            World.Widgets.Layout.Invalidate();
        }
    }
}
