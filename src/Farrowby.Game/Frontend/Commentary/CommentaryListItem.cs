/*
 * Keeps the comment's ID behind the title on its label, so that PlayCommentary can hand that same
 * ID to the controller.
 */
namespace Farrowby.Game.Frontend;

/// <summary>One entry of the commentary's listing.</summary>
public sealed class CommentaryListItem : Component
{
    public string NameOfCommentary { get; private set; } = "";

    public void SetText(string s)
    {
        NameOfCommentary = s;
        Owner.GetInChildren<Label>()?.Text = CommentTable.TitleOf(s);
    }

    public void PlayCommentary() => CommentaryController.PlayCommentStatic(NameOfCommentary);
}
