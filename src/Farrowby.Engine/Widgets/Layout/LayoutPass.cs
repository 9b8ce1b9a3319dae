/*
 * Lays out the canvases' trees on demand: Invalidate only sets a flag, and Settle does the work if
 * it is set.
 */
namespace Farrowby.Engine.Widgets;

/// <summary>Runs the layouts of all canvases, but only when something changed and somebody is about to look.</summary>
internal sealed class LayoutPass(IReadOnlyList<Canvas> canvases)
{
    private bool stale;
    private bool running;

    /// <summary>
    /// Changes made by the layouts themselves are ignored, or each pass would leave the flag set
    /// for another.
    /// </summary>
    public void Invalidate() => stale |= !running;

    public void Settle()
    {
        if (!stale)
        {
            return;
        }

        stale = false;
        running = true;
        try
        {
            for (var i = 0; i < canvases.Count; i++)
            {
                Visit(canvases[i].Owner);
            }
        }
        finally
        {
            // Left set after an exception, this would make Invalidate ignore every later change.
            running = false;
        }
    }

    private static void Visit(SceneObject node)
    {
        if (node.Get<FitToContent>() is { Enabled: true } fitter)
        {
            fitter.Fit();
        }

        if (node.Get<StackLayout>() is { Enabled: true } stack)
        {
            stack.Arrange();
        }

        // Children come after their parent's own size is set and before the scroll view, which
        // needs their final sizes.
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Visit(node.Children[i]);
            }
        }

        node.Get<ScrollView>()?.KeepContentInView();
    }
}
