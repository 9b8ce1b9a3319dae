namespace Farrowby.Engine.Widgets;

/// <summary>Finds the widgets under a screen point, front to back.</summary>
internal static class HitTest
{
    /// <summary>The foremost hit; with a list, every hit is added to it and the search runs to the end.</summary>
    public static SceneObject? TopmostIn(SceneObject node, Vector2 point, List<SceneObject>? all = null)
    {
        if (!node.Active || node.Get<WidgetGroup>() is { Enabled: true, CatchesPointer: false })
        {
            return null;
        }

        if (node.Get<Clip>() is { Enabled: true } && node.Get<WidgetRect>()?.Contains(point) == false)
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TopmostIn(node.Children[i], point, all) is { } hit)
            {
                return hit;
            }
        }

        if (node.Get<Graphic>() is not { Enabled: true, CatchesPointer: true } graphic || !graphic.Rect.Contains(point))
        {
            return null;
        }

        all?.Add(node);
        return all is null ? node : null;
    }
}
