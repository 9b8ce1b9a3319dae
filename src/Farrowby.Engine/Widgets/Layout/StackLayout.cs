namespace Farrowby.Engine.Widgets;

/// <summary>Sets the active children of its object one below the other, or side by side, each at the size it asks for.</summary>
public sealed class StackLayout : Widget, IMeasurable
{
    /// <summary>Whether the children stand side by side; otherwise one below the other.</summary>
    public bool Horizontal { get; set => Reshape(ref field, value); }

    /// <summary>The gap between two children, in the rectangle's units.</summary>
    public float Spacing { get; set => Reshape(ref field, value); }

    /// <summary>The room kept free inside the rectangle's edges.</summary>
    public Edges Padding { get; set => Reshape(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Alignment Align { get; set => Reshape(ref field, value); } = Alignment.Top;

    /// <summary>Makes every child as wide as a column, or as high as a row.</summary>
    public bool Stretch { get; set => Reshape(ref field, value); }

    float IMeasurable.ContentWidth(float limit) => Extent(limit - Padding.Total.X, stretched: false).X + Padding.Total.X;

    float IMeasurable.ContentHeight(float width) => Extent(width - Padding.Total.X, Stretch).Y + Padding.Total.Y;

    internal void Arrange()
    {
        var room = Rect.Area.Size - Padding.Total;
        var fractions = Align.Fractions();
        var towards = new Vector2(fractions.X, 1 - fractions.Y);
        var along = Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var corner = new Vector2(Padding.Left, Padding.Top) + ((room - Extent(room.X, Stretch)) * towards * along);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (MemberAt(i) is { } member)
            {
                var size = SizeOf(member, room.X, Stretch);
                if (Stretch && Horizontal)
                {
                    size.Y = room.Y;
                }

                member.PlaceFromTopLeft(corner + ((room - size) * towards * across), size);
                corner += (size + new Vector2(Spacing)) * along;
            }
        }
    }

    private Vector2 Extent(float width, bool stretched)
    {
        var sum = new Vector2(-Spacing);
        var largest = Vector2.Zero;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (MemberAt(i) is { } member)
            {
                var size = SizeOf(member, width, stretched);
                sum += size + new Vector2(Spacing);
                largest = Vector2.Max(largest, size);
            }
        }

        return Vector2.Max(Vector2.Zero, Horizontal ? new Vector2(sum.X, largest.Y) : new Vector2(largest.X, sum.Y));
    }

    private Vector2 SizeOf(WidgetRect member, float room, bool stretched)
    {
        var width = Horizontal ? Measure.Width(member) : stretched ? room : Measure.Width(member, room);
        return new Vector2(width, Measure.Height(member, width));
    }

    private WidgetRect? MemberAt(int index)
    {
        var child = Owner.Children[index];
        return child.Active && child.Get<LayoutItem>() is not { Ignored: true } ? child.Get<WidgetRect>() : null;
    }
}
