namespace Farrowby.Engine.Widgets;

/// <summary>The running selectables, and the way from one to the next.</summary>
internal sealed class Navigation
{
    private const float LeastAdvance = 0.001f;

    private readonly List<Selectable> selectables = [];

    public void Add(Selectable selectable) => selectables.Add(selectable);

    public void Remove(Selectable selectable) => selectables.Remove(selectable);

    public void ShowStates(float seconds)
    {
        var anyHovered = selectables.Exists(static each => each.IsHighlighted);
        foreach (var selectable in selectables)
        {
            selectable.ShowState(seconds, anyHovered);
        }
    }

    /// <summary>
    /// Widgets lead only to widgets and scene objects only to scene objects: pixels and world units do not compare.
    /// </summary>
    public Selectable? Next(Selectable from, Vector2 direction, Predicate<Selectable>? counts)
    {
        if (direction == Vector2.Zero)
        {
            return null;
        }

        var heading = Vector2.Normalize(direction);
        var origin = PlaceOf(from);
        var amongWidgets = IsWidget(from);
        Selectable? best = null;
        var bestScore = 0f;
        foreach (var candidate in selectables)
        {
            if (!candidate.Navigable || !candidate.CanBeUsed || IsWidget(candidate) != amongWidgets)
            {
                continue;
            }

            var way = PlaceOf(candidate) - origin;
            var advance = Vector2.Dot(way, heading);
            var score = advance > LeastAdvance ? advance / way.LengthSquared() : 0;
            if (score > bestScore && counts?.Invoke(candidate) != false && (!amongWidgets || CanReach(from.Owner, candidate.Owner)))
            {
                (best, bestScore) = (candidate, score);
            }
        }

        return best;
    }

    /// <summary>Where the keys begin when nothing is selected: the first widget within reach, in drawing order.</summary>
    public Selectable? First() => selectables
        .Where(each => each is { Navigable: true, CanBeUsed: true } && IsWidget(each) && !IsCovered(each.Owner))
        .Aggregate((Selectable?)null, (first, next) => first is null || IsDrawnAfter(first.Owner, next.Owner) ? next : first);

    /// <summary>From outside its list, an entry can be reached only while it is in sight.</summary>
    private static bool CanReach(SceneObject from, SceneObject widget) =>
        !IsCovered(widget)
        && (widget.GetInParents<ScrollView>() is not { } list
            || from.IsWithin(list.Owner)
            || list.Viewport.Contains(widget.Get<WidgetRect>()?.ScreenArea.Centre ?? default));

    private static bool IsWidget(Selectable selectable) => selectable.Owner.GetInParents<Canvas>() is not null;

    private static Vector2 PlaceOf(Selectable selectable) =>
        selectable.Get<WidgetRect>()?.ScreenArea.Centre ?? selectable.Owner.Position.XY();

    /// <summary>What lies under a menu's backdrop is out of reach for the pointer, and so for the keys too.</summary>
    public static bool IsCovered(SceneObject widget)
    {
        // An entry that is scrolled out of sight is judged by its list.
        var judged = widget.GetInParents<ScrollView>()?.Owner ?? widget;
        if (judged.Get<WidgetRect>() is not { } rect || rect.World.Widgets.TopmostAt(rect.ScreenArea.Centre) is not { } top)
        {
            return false;
        }

        return !top.IsWithin(judged) && !judged.IsWithin(top) && IsDrawnAfter(top, judged);
    }

    private static bool IsDrawnAfter(SceneObject one, SceneObject other)
    {
        for (var branch = one; branch.Parent is { } fork; branch = fork)
        {
            for (var otherBranch = other; otherBranch is not null; otherBranch = otherBranch.Parent)
            {
                if (otherBranch.Parent == fork)
                {
                    return branch.SiblingIndex > otherBranch.SiblingIndex;
                }
            }
        }

        return true;
    }
}
