namespace Farrowby.Engine.Widgets;

/// <summary>Draws a tree of widgets, parents before children and siblings in their order.</summary>
internal static class Painter
{
    public static void Paint(DrawList list, SceneObject node, float alpha = 1)
    {
        if (node.Get<WidgetGroup>() is { Enabled: true } group)
        {
            alpha *= group.Alpha;
        }

        if (alpha <= 0)
        {
            return;
        }

        if (node.Get<Graphic>() is { Enabled: true } graphic)
        {
            graphic.Paint(list, alpha);

            // A dimmed button takes its lettering with it.
            alpha *= graphic.StateTint?.A ?? 1;
        }

        var clip = node.Get<Clip>() is { Enabled: true } ? node.Get<WidgetRect>() : null;
        if (clip is not null)
        {
            list.PushClip(clip.ScreenArea);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Paint(list, node.Children[i], alpha);
            }
        }

        if (clip is not null)
        {
            list.PopClip();
        }
    }
}
