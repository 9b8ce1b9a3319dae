namespace Farrowby.Engine.Widgets;

/// <summary>A widget whose content has a size of its own.</summary>
internal interface IMeasurable
{
    float ContentWidth(float limit);

    float ContentHeight(float width);
}

/// <summary>The size that an object asks of a layout: its <see cref="LayoutItem"/>'s, else its content's, else its own.</summary>
internal static class Measure
{
    public static float Width(WidgetRect rect, float limit = float.PositiveInfinity)
    {
        var item = rect.Get<LayoutItem>();
        limit = MathF.Min(limit, item?.NoWiderThan?.Width ?? limit);
        var wanted = item is { PreferredWidth: > 0 }
            ? item.PreferredWidth
            : rect.Get<IMeasurable>()?.ContentWidth(limit) ?? rect.Width;
        return MathF.Max(wanted, item?.MinWidth ?? 0);
    }

    public static float Height(WidgetRect rect, float width)
    {
        var item = rect.Get<LayoutItem>();
        var wanted = item is { PreferredHeight: > 0, GrowsWithContent: false }
            ? item.PreferredHeight
            : MathF.Max(rect.Get<IMeasurable>()?.ContentHeight(width) ?? rect.Height, item?.PreferredHeight ?? 0);
        if (item is { MaxHeight: > 0 })
        {
            wanted = MathF.Min(wanted, item.MaxHeight);
        }

        return MathF.Max(wanted, item?.MinHeight ?? 0);
    }
}
