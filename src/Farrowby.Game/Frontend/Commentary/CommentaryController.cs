/*
 * Unlocks comments, marks them as played, and keeps the button, the count and the saved state in
 * step with both. The story calls the static methods, which reach the newest living controller
 * through me and do nothing when there is none. AddToPlayableComments changes Comments first, then
 * shows the button, the count and perhaps a flash, and saves last. OnCreated hides the view and
 * the button; OnStart places the button and shows it if the loaded state allows.
 */
namespace Farrowby.Game.Frontend;

/// <summary>The developer commentary: unlocks comments as the story goes on, and offers them behind a button.</summary>
public sealed partial class CommentaryController : Component
{
    private const string IntroCommentAdded = "introCommentAdded";

    private static readonly RunLocal<CommentaryController?> Newest = new();

    public static CommentaryController? me => Newest.Value.IfAlive();

    public Label? NoOfCommentariesText4 { get; set; }

    internal UnlockedComments Comments { get; } = new();

    public static void AddToPlayableCommentsStatic(string commentID) => me?.AddToPlayableComments(commentID);

    /// <summary>
    /// Number 14 unlocks Map; a number that the table skips, such as 20, unlocks nothing.
    /// </summary>
    public static void AddToPlayableCommentsStatic(int index)
    {
        foreach (var id in CommentTable.WithIndex(index))
        {
            AddToPlayableCommentsStatic(id);
        }
    }

    public static void AddAllCommentsStatic() => me?.AddAllComments();

    public int RemainingUnplayedCommentaries() => Comments.unplayedComments.Count;

    public void AddToPlayableComments(string commentID)
    {
        if (commentID.Length == 0 || Comments.unplayedComments.Contains(commentID))
        {
            return;
        }

        // The first comment ever unlocked brings the introduction with it; the flag set next keeps
        // that from happening again.
        var introIsNew = !TFPlayerPrefs.GeneralGetFlag(IntroCommentAdded) && Comments.Unlock(CommentTable.intro);
        TFPlayerPrefs.GeneralSetFlag(IntroCommentAdded, true);
        // Goes on if either unlock changed something, so a new introduction is shown and saved
        // even when the comment itself was not new.
        if (!Comments.Unlock(commentID) && !introIsNew)
        {
            return;
        }

        ShowCommentaryButton();
        if (PersistentScript.CommentsShouldBlink)
        {
            FlashCommentaryButton();
        }

        ShowCount();
        SaveCommetaryState();
    }

    /// <summary>
    /// Goes straight to Comments, past the introduction's flag, the flash, the count and the save.
    /// </summary>
    public void AddAllComments()
    {
        foreach (var id in CommentTable.IDtoIndex.Keys)
        {
            Comments.Unlock(id);
        }
    }

    public void MarkCommentAsPlayed(string commentID)
    {
        if (Comments.MarkPlayed(commentID))
        {
            ShowCount();
            SaveCommetaryState();
        }
    }

    public void LoadCommentaryState()
    {
        // Loaded before the button is considered, because ShowCommentaryButton asks whether there
        // are any comments.
        Comments.Load();
        ShowCount();
        ShowCommentaryButton();
    }

    public void SaveCommetaryState() => Comments.Save();

    protected override void OnCreated()
    {
        Newest.Value = this;
        CommentaryPanel?.Active = false;
        HideCommentaryButton();
        // From here on me finds this controller, so the saved state is loaded at once and an
        // unlock that comes before OnStart adds to it.
        Comments.Load();
    }

    protected override void OnStart()
    {
        PlaceButton(ButtonPlacements.AtStart());
        AllCommentsButton?.Active = false;
        if (!PersistentScript.GamePadConnected)
        {
            CommentaryListController.DropHighlight(ExitButton);
            CommentaryListController.DropHighlight(BackButton);
        }

        LoadCommentaryState();
    }

    protected override void OnDisabled() => World.Widgets.Selected = null;

    /// <summary>
    /// Zero shows as an empty label, not as a 0.
    /// </summary>
    private void ShowCount() =>
        NoOfCommentariesText4?.Text = RemainingUnplayedCommentaries() is > 0 and var count ? $"{count}" : "";
}
