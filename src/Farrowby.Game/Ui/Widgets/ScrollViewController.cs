namespace Farrowby.Game.Ui;

/// <summary>Sizes a scroll view's content to its entries and keeps the selected one in view.</summary>
public sealed class ScrollViewController : Component
{
    /// <summary>An entry, or its prototype, from which the height of a row is taken.</summary>
    public WidgetRect? childToAdd { get; set; }

    /// <summary>The gap between rows.</summary>
    public int padding { get; set; }

    private float childHeight => (childToAdd?.Height ?? 0f) + padding;

    public int GetNoOfChildren() => Get<ScrollView>()?.Content?.Owner.Children.Count ?? 0;

    protected override void OnFrame()
    {
        if (Get<ScrollView>() is not { Content: { } content, Viewport: { } viewport } view)
        {
            return;
        }

        var height = childHeight * GetNoOfChildren();
        content.Height = height;
        if (height > viewport.Height && World.Widgets.Selected is { } selected && selected.IsWithin(content.Owner))
        {
            var centring = 0.5f * viewport.Height / height;
            view.VerticalPosition = Maths.Clamp01(1f + selected.LocalPosition.Y / (height - viewport.Height) + centring);
        }
    }
}
