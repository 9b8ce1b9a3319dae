/*
 * Rebuilds the rows from lists of comment IDs and keeps a gamepad's selected row in view. Relayout
 * must run before scrolling means anything, because it sets the row count from which ScrollTo
 * works out the height. With a gamepad, OnFrame then follows the selection in each frame, but only
 * while the selected object is a direct child of the content area.
 */
namespace Farrowby.Game.Frontend;

/// <summary>The listing of the unlocked comments, newest first, with the unheard ones set apart.</summary>
public sealed class CommentaryListController : Component
{
    private int entries;

    public SceneObject? PrototypePlayed { get; set; }
    public SceneObject? PrototypeUnplayed { get; set; }
    public SceneObject? ContentArea { get; set; }
    public ScrollView? myScrollRect { get; set; }

    public void Relayout(IReadOnlyList<string> played, IReadOnlyList<string> unplayed, IReadOnlyList<string> orderOfComments)
    {
        RowTemplates.ClearRows(ContentArea, PrototypePlayed, PrototypeUnplayed);
        // Only the counts are compared: with 3 played, 1 unplayed and 3 in the order, the rows
        // fall back to unplayed first, then played, and no row is selected.
        var orderIsSound = played.Count + unplayed.Count == orderOfComments.Count;
        var unlocked = unplayed.Concat(played);
        var listed = (orderIsSound ? orderOfComments.Reverse().Where(unlocked.Contains) : unlocked)
            .Select(id => AddEntry(id, unplayed.Contains(id) ? PrototypeUnplayed : PrototypePlayed))
            .ToList();
        entries = listed.Count;
        if (!PersistentScript.GamePadCurrentlyActive)
        {
            listed.ForEach(DropHighlight);
        }
        else if (orderIsSound && listed is [.., { } oldest])
        {
            World.Widgets.Selected = oldest;
        }
    }

    /// <summary>Without a gamepad, a highlight would only stick to whatever was touched last.</summary>
    internal static void DropHighlight(SceneObject? control)
    {
        if (control?.GetInChildren<Button>() is { } button)
        {
            button.Colours = button.Colours with { Highlighted = button.Colours.Normal };
        }
    }

    protected override void OnCreated() => myScrollRect ??= Owner.GetInChildren<ScrollView>();

    protected override void OnFrame()
    {
        if (PersistentScript.GamePadCurrentlyActive && World.Widgets.Selected is { } focus && focus.Parent == ContentArea)
        {
            ScrollTo(focus);
        }
    }

    private SceneObject? AddEntry(string id, SceneObject? template)
    {
        var entry = RowTemplates.AddRow(ContentArea, template);
        entry?.GetInChildren<CommentaryListItem>()?.SetText(id);
        return entry;
    }

    private void ScrollTo(SceneObject entry)
    {
        var total = entries * (entry.Get<WidgetRect>()?.Height ?? 0);
        if (myScrollRect?.Viewport?.Height is { } visible && total > visible)
        {
            // Position 1 is the top. With 20 rows of 50 (total 1000), 400 visible and a row at Y
            // -500, this gives 1 - 500/600 + 0.2, about 0.37. The guard above keeps the divisor
            // positive.
            myScrollRect.VerticalPosition = Maths.Clamp01(1 + entry.LocalPosition.Y / (total - visible) + visible / 2 / total);
        }
    }
}
