/*
 * Clears a page of its rows while sparing the samples, which are only hidden, and adds visible
 * copies of a sample at normal scale. AddRow returns null when the page or the sample is missing.
 */
namespace Farrowby.Game.Frontend;

/// <summary>Fills the commentary's scrolling pages with copies of hidden sample rows.</summary>
internal static class RowTemplates
{
    public static void ClearRows(SceneObject? content, params SceneObject?[] templates)
    {
        foreach (var template in templates)
        {
            template?.Active = false;
        }

        // ToList finishes reading the children before the loop starts destroying them.
        foreach (var row in content?.Children.Except(templates).OfType<SceneObject>().ToList() ?? [])
        {
            row.Active = false;
            row.Destroy();
        }
    }

    public static SceneObject? AddRow(SceneObject? content, SceneObject? template)
    {
        var row = content is null ? null : template?.Duplicate(content);
        row?.LocalScale = Vector3.One;
        row?.Active = true;
        return row;
    }
}
