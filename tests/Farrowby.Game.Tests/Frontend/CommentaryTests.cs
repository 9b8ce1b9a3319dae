/*
 * Tests the developer commentary, from unlocking comments to the listing, and the reader of its
 * subtitle scripts. The game tests start in the fixture room with a controller spawned from the
 * "commentary" template. They unlock comments through the controller's static method, drive the
 * view by its public methods, and read the outcome from the General preferences, the clock scale
 * and the visible rows. The subtitle tests need no game: they hand script text to
 * CommentarySubtitles.Read and compare the lines that come back.
 */
using static Farrowby.Game.Frontend.CommentaryTextPlayer;

namespace Farrowby.Game.Tests.Frontend;

public sealed class CommentaryTests
{
    private const string Map = "Map";
    private const string Music = "Music";

    private readonly GameSession game = FrontendFixture.Play();
    /// <summary>
    /// Not readonly, because a restart replaces the room and the test must then spawn a second
    /// controller.
    /// </summary>
    private CommentaryController commentary;

    public CommentaryTests() => commentary = game.Spawn<CommentaryController>("commentary");

    [Fact]
    public void TheFirstUnlockBringsTheIntroAndTheButton()
    {
        Assert.False(CommentaryController.ButtonEnabled);

        // Map is unlocked twice but counts once: the list holds 0 for the introduction and 14 for
        // Map, hence the "2".
        Unlock(Map, Map);

        Assert.Equal(("0:14", "2"), (TFPlayerPrefs.GeneralGetString("unplayedComments"), commentary.NoOfCommentariesText4!.Text));
        Assert.True(commentary.CommentaryButton!.Active);
    }

    [Fact]
    public void TheViewLeadsFromTheIntroductionThroughTheCommentsBackToTheGame()
    {
        Unlock(Map);
        commentary.ChatButtonClicked();
        Assert.Equal((true, 0), (commentary.CommentaryIntroduction!.Active, game.World.Clock.Scale));

        commentary.AcceptCommentaries();
        game.Step(2);
        Assert.Equal(["Left: Hello, and welcome."], Rows(commentary.CommentaryArea));
        // The next line arrives by waiting, although opening the view set the game's clock scale
        // to 0.
        game.Wait(0.6f);
        Assert.Equal(["Left: Hello, and welcome.", "Right: Mind the step."], Rows(commentary.CommentaryArea));

        game.Wait(0.6f);
        Assert.Equal(["Unheard: The map", "Heard: A word before we begin"], Rows(commentary.CommentaryList));

        // The first running item is the top row, the unheard Map. Once it has been read out
        // nothing unheard is left, so the view closes by itself and the clock scale returns to 1.
        game.World.FirstRunning<CommentaryListItem>()!.PlayCommentary();
        game.Wait(1.2f);
        Assert.Equal((false, 1), (CommentaryController.IsCommentaryActive, game.World.Clock.Scale));
    }

    [Fact]
    public void UnlocksOutlastNewGamesAndRestartsWithoutASecondIntro()
    {
        Unlock(Map, "Vovezidaz - DivuR", "Vovezidaz - Dododed Idida");
        commentary.MarkCommentAsPlayed("Intro");
        TFPlayerPrefs.SetInt("StuckInCrate", 1);
        // Purging drops the active game's values but leaves the General ones, where unlocks are
        // kept. The level has to be set again afterwards, since the restart goes to the stored
        // room.
        TFPlayerPrefs.ComeToRest();
        TFPlayerPrefs.PurgeActiveData();
        TFPlayerPrefs.SetInt(Flags.CurrentLevel, Fixture.Yard);
        game.RestartInStoredRoom();
        commentary = game.Spawn<CommentaryController>("commentary");

        Unlock(Music);
        commentary.SwitchToListing();

        // Indexes stand in order of unlocking, not of size: Music, 15, comes last because it was
        // unlocked after the restart.
        Assert.Equal("0:14:19:18:15", TFPlayerPrefs.GeneralGetString("orderOfComments"));
        Assert.Equal(["Unheard: The music", "Heard: A word before we begin"], Rows(commentary.CommentaryList).Where((_, row) => row is 0 or 4));
    }

    [Fact]
    public void StoredNonsenseIsSkippedAndTheListingFallsBackToUnheardFirst()
    {
        // Of these entries 14 alone gives a row; "word" is no number and 99 leads to no comment.
        // The controller is already running, so the state must be loaded again to take in the
        // strings.
        TFPlayerPrefs.GeneralSetString("unplayedComments", "14:word:99");
        TFPlayerPrefs.GeneralSetString("playedComments", "0:15");

        commentary.LoadCommentaryState();
        commentary.SwitchToListing();

        Assert.Equal(["Unheard: The map", "Heard: A word before we begin", "Heard: The music"], Rows(commentary.CommentaryList));
    }

    [Fact]
    public void SwitchedOffItStillUnlocksButShowsNoButton()
    {
        commentary.DeactivateCommentaries();
        Unlock(Map);
        commentary.ChatButtonClicked();
        Assert.False(CommentaryController.ButtonEnabled || CommentaryController.IsCommentaryActive);

        // The count of 2 shows that Map was recorded while the commentary was off.
        commentary.ActivateCommentaries();
        Assert.Equal((true, 2), (CommentaryController.ButtonEnabled, commentary.RemainingUnplayedCommentaries()));
    }

    private static void Unlock(params string[] comments) =>
        Array.ForEach(comments, CommentaryController.AddToPlayableCommentsStatic);

    /// <summary>
    /// Describes the active rows by template name and text; the name tells the side of a line or
    /// whether a comment was heard.
    /// </summary>
    private static IEnumerable<string> Rows(SceneObject? page) => page!.Child("Rows")!.Children
        .Where(row => row.ActiveInScene)
        .Select(row => $"{row.Name.Replace("(Clone)", "")}: {row.Get<Label>()!.Text}");
}

public sealed class CommentarySubtitleTests
{
    /// <summary>
    /// Times become seconds: 0:01:23.45 is 60 + 23.45 = 83.45. The tag before the colon picks the
    /// side and is cut from the text; a line without one stays whole and goes left.
    /// </summary>
    [Theory]
    [InlineData("0:01:23.45", " ZQK: Well, well", 83.45f, SpeakerPos.Left, "Well, well")]
    [InlineData("1:00:00.00", "QD: Quite", 3600, SpeakerPos.Right, "Quite")]
    [InlineData("0:00:02.00", "QUIL: Hush", 2, SpeakerPos.Center, "Hush")]
    [InlineData("0:00:02.00", "No tag", 2, SpeakerPos.Left, "No tag")]
    public void AnEventGivesTimeSideAndText(string start, string text, float seconds, SpeakerPos side, string shown) =>
        Assert.Equal(
            [new LineOfCommentary(shown, side, seconds, 7200)],
            CommentarySubtitles.Read($"[Events]\nFormat\nDialogue: 0,{start},2:00:00.00,Default,,0,0,0,,{text}"));

    [Fact]
    public void EverythingThatIsNoCompleteEventIsSkipped()
    {
        string[] script =
        [
            "[Script Info]",
            "[Events]",
            "Format: Layer, Start, End, Style, Name, MarginL, MarginR, MarginV, Effect, Text",
            "Dialogue: 0,0:00:01.00,soon,Default,,0,0,0,,No end",
            "Dialogue: 0,0:00:01.00,0:00:02.00,Default,,0,0,0,,",
            "Dialogue: 0,0:00:01.00,0:00:02.00,Too short",
            "Dialogue: 0,0:00:03.00,0:00:04.00,Default,,0,0,0,,Kept",
        ];

        // Three events drop out, for an end that is no time, an empty text and too few fields. The
        // lines are joined by \r\n here and by \n in the theory above, so both endings must be
        // read.
        Assert.Equal("Kept", Assert.Single(CommentarySubtitles.Read(string.Join("\r\n", script))).Text);
    }
}
