namespace Farrowby.Game.Frontend;

// The view stops the game while it is open, on one of three pages: introduction, playback or listing.
public sealed partial class CommentaryController
{
    private const string ShownCommentaryPrefs = "shownCommentaryPrefs";
    private const string PlayedIntro = "playedIntro";

    public static bool IsCommentaryActive => me?.CommentaryPanel is { Active: true };

    public SceneObject? CommentaryPanel { get; set; }
    public SceneObject? CommentaryIntroduction { get; set; }
    public SceneObject? CommentaryArea { get; set; }
    public SceneObject? CommentaryList { get; set; }
    public SceneObject? BackButton { get; set; }
    public SceneObject? ExitButton { get; set; }
    public SceneObject? AllCommentsButton { get; set; }

    private bool InFinale => World.Level is Level.VolcanoCrater or Level.VolcanoFirstHalf or Level.VolcanoSecondHalf;

    private bool IntroIsDue =>
        !TFPlayerPrefs.GeneralGetFlag(PlayedIntro)
        && World.Level != Level.Start
        && !InFinale
        && Comments.unplayedComments.Contains(CommentTable.intro);

    /// <summary>Opens the view even while input is blocked or the commentary is switched off.</summary>
    public static void ChatButtonClickedStatic() => me?.PlayCommentOrShowListing();

    public void AcceptCommentaries() => PlayCommentOrShowListing();

    public void PlayCommentOrShowListing()
    {
        TFConsoleInputModule.StaticFocusToTansy();
        Clock.Scale = 0;
        TFConsoleInputModule.RestrictToOverlay();
        if (!InFinale && !TFPlayerPrefs.GeneralGetFlag(ShownCommentaryPrefs))
        {
            TFPlayerPrefs.GeneralSetFlag(ShownCommentaryPrefs, true);
            SwitchToIntro();
        }
        else if (IntroIsDue)
        {
            TFPlayerPrefs.GeneralSetFlag(PlayedIntro, true);
            PlayComment(CommentTable.intro);
        }
        else if (Comments.unplayedComments is [var onlyOne])
        {
            PlayComment(onlyOne);
        }
        else
        {
            SwitchToListing();
        }
    }

    public void SwitchToIntro() => ShowPage(CommentaryIntroduction);

    public void SwitchToCommentaryArea()
    {
        ShowPage(CommentaryArea);
        BackButton?.Active = true;
        SelectForPad(ExitButton);
    }

    public void SwitchToListing()
    {
        StopPlaying(alsoClosePanel: false);
        ShowPage(CommentaryList);
        BackButton?.Active = false;
        RelayoutListing();
        SelectForPad(ExitButton);
    }

    public void RelayoutListing() => CommentaryList?.Get<CommentaryListController>()
        ?.Relayout(Comments.playedComments, Comments.unplayedComments, Comments.orderOfComments);

    /// <param name="fromSettings">The settings screen is in charge of time and focus, so both are left alone.</param>
    public void CloseCommentaryView(bool fromSettings)
    {
        ShowPage(null);
        CommentaryPanel?.Active = false;
        if (fromSettings)
        {
            return;
        }

        TFConsoleInputModule.Unresticted();
        World.Widgets.Selected = null;
        Clock.Scale = 1;
        if (TFPlayerPrefs.GetInt(Flags.EndedAndOpenedCommentary) != 0)
        {
            TFPlayerPrefs.SetInt(Flags.EndedAndOpenedCommentary, 0);
            World.Current.FirstRunning<IEndingHost>()?.CommentaryClosedAfterEnding();
        }
    }

    // The keys see no lit button on the panel, so they are given none: Return would close the view unseen. It goes on instead.
    private void SelectForPad(SceneObject? button) =>
        World.Widgets.Selected = PersistentScript.GamePadCurrentlyActive ? button : null;

    /// <summary>Return, with nothing chosen by the keys, goes on as the view would in its own time, only sooner.</summary>
    private void GoOnAtReturn()
    {
        if (!PersistentScript.KeyboardPlatform || !IsCommentaryActive || World.Widgets.Selected is { ActiveInScene: true }
            || !World.Input.Keys.Pressed(Key.Return))
        {
            return;
        }

        World.Input.Keys.Consume(Key.Return);
        if (CommentaryIntroduction is { Active: true })
        {
            AcceptCommentaries();
        }
        else if (CommentaryArea is { Active: true })
        {
            HurryOrEndComment();
        }
        else if (Comments.orderOfComments.LastOrDefault(Comments.unplayedComments.Contains) is { } newest)
        {
            PlayComment(newest);
        }
        else
        {
            CloseOverlayButton();
        }
    }

    private void ShowPage(SceneObject? page)
    {
        CommentaryPanel?.Active = true;
        CommentaryIntroduction?.Active = CommentaryIntroduction == page;
        CommentaryArea?.Active = CommentaryArea == page;
        CommentaryList?.Active = CommentaryList == page;
    }
}
