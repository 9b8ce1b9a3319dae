/*
 * Walks through the extras menu, its gallery, achievements, credits and commentary scene, and
 * through the commentary as opened in a room. OpenExtras builds the session, lets a test prepare
 * its preferences, and goes by way of the title to the open menu. From there Press and GoBack act
 * through the Hands of the chosen device and wait a second after each action. The tests that start
 * in a room set the game themselves and use its own clicks and keys instead.
 */
using Farrowby.Dev.Playing;

namespace Farrowby.Game.Tests.Frontend;

/// <summary>The shipped extras menu and the pages behind it, worked through each device's own events.</summary>
public sealed class ExtrasPagesTests
{
    private const string Tansy = "Tansy Farrowby";

    private GameSession game = null!;
    /// <summary>
    /// Set by OpenExtras alone, so Press and GoBack work only after it; tests that begin in the
    /// yard leave this null.
    /// </summary>
    private Hands hands = null!;

    public static TheoryData<InputKind> Devices => [InputKind.Mouse, InputKind.Touch, InputKind.Pad];

    [Theory]
    [MemberData(nameof(Devices))]
    public void EveryPageOpensAndLeadsBackToTheTitle(InputKind input)
    {
        OpenExtras(input, () => Achievements.Mark(Achievements.OldGeyser));

        Press("Gallery");
        var gallery = game.World.FirstRunning<RoguesGallery>()!;
        Choose(Tansy);
        // Alpha 1 means the portrait has fully appeared within the second that Choose waits.
        Assert.Equal((Tansy, "still", 1), (gallery.Nameplate!.Text, gallery.Portrait!.Picture?.Name, gallery.Portrait.Alpha));
        Choose("Maureen");
        // Maureen has no portrait here, so the gallery's red plaque stands in its place.
        Assert.Equal(("Maureen", gallery.redPlaque), (gallery.Nameplate.Text, gallery.Portrait.Picture));
        GoBack();

        Press("Achievements");
        var places = game.World.AllRunning<AlbumEntry>().ToList();
        Assert.Equal(Achievements.All, places.Select(place => place.Title!.Text));
        Assert.Equal(Achievements.OldGeyser, Assert.Single(places, place => place.Stamp!.Enabled).Title!.Text);
        var (earned, unearned) = (places.Where(place => place.Stamp!.Enabled), places.Where(place => !place.Stamp!.Enabled));
        Assert.Equal("Travel to the crater by hot water.", Assert.Single(earned).Description!.Text);
        Assert.All(unearned, place => Assert.Equal(FileLoader.GetLineContent(7590), place.Description!.Text));

        // A long title takes two lines rather than a smaller size; a single long word may shrink by a point.
        Assert.All(places, place => Assert.InRange(place.ShownTitle!.ShownFontSize, place.Title!.FontSize - 1, place.Title.FontSize));
        GoBack();

        Press("Credits");
        Assert.Equal(Overlays.Credits, TFGUI.CurrentOverlay?.Name);
        GoBack();

        // Closing the credits must lead back to the extras rather than straight to the title; the
        // next step back then leaves the extras.
        Assert.Equal(Overlays.Extras, TFGUI.CurrentOverlay?.Name);
        GoBack();
        game.AtTitle();
        // Opening the extras a second time proves that the title menu takes input again.
        Press("Extras");
        game.WaitUntil(() => game.World.Find(Overlays.Extras) is not null);

        void Choose(string name)
        {
            // Entries are found by their hover string, which holds the full name.
            hands.PressWidget(gallery.NameList!.FindElementWithHoverString(name)!.Owner);
            game.Wait(1);
        }
    }

    [Fact]
    public void TypingNarrowsTheGallery()
    {
        OpenExtras(InputKind.Mouse);
        Press("Gallery", "Search");

        // The search box was pressed first so that it receives the keys. Lower-case "tansy f" must
        // still match "Tansy Farrowby" and leave a single entry.
        game.Type("tansy f");
        game.Wait(1);

        Assert.Equal(Tansy, Assert.Single(game.World.AllRunning<TFGUIGenericUIListElement>()).HoverString);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void TheCommentarySceneReadsOutWhatIsUnlockedAndLeadsBack(InputKind input)
    {
        OpenExtras(input, () =>
        {
            // These values stand for a game in progress. The level is compared again at the end,
            // to show that a visit to the commentary scene leaves the player's place alone.
            TFPlayerPrefs.SetInt(Flags.CurrentLevel, Level.DovazuveQuay);
            TFPlayerPrefs.SetInt(Flags.InSecondAct, 1);
            TFPlayerPrefs.SetInt(Flags.GotMap, 1);
            TFPlayerPrefs.GeneralSetString("unplayedComments", "0:14:15");
        });

        Press("Commentary", "AcceptCommentaries");
        Assert.True(game.Find("CommentaryArea").Get<SoundSource>() is { IsPlaying: true, Volume: 1 });
        Assert.Equal("commentary", game.World.Audio.Snapshot);
        // The introduction plays at its full length here, hence the long limit. The list marks its
        // end, and the sound snapshot must have changed back by then.
        game.WaitUntil(() => game.World.Find("CommentaryList") is not null, seconds: 60);
        Assert.Equal("unpaused", game.World.Audio.Snapshot);

        hands.PressWidget(game.World.AllRunning<CommentaryListItem>().Single(item => item.NameOfCommentary == "Map").Owner);
        game.Wait(1);
        Assert.StartsWith("Until now", game.Find("Right(Clone)").GetInChildren<Label>()!.Text);

        Press("CommentaryExit");
        // Even with GotMap set, M must leave the commentary menu as the current overlay, and no
        // pause button may exist in this scene.
        game.Press(Key.M);
        game.Wait(1);
        Assert.Equal((Overlays.CommentaryMenu, null), (TFGUI.CurrentOverlay?.Name, game.World.Find("PauseButton")));

        // ReadNotes opens the view again, so it has to be closed before the way back to the title.
        Press("ReadNotes", "CommentaryExit", "BackToTitle");
        game.AtTitle();
        Assert.Equal(Level.DovazuveQuay, TFPlayerPrefs.GetInt(Flags.CurrentLevel));
    }

    [Fact]
    public void InTheCommentarySceneThePadsBackButtonClosesTheViewAndThenLeaves()
    {
        OpenExtras(InputKind.Pad);
        Press("Commentary");

        // The first step back closes the view that opened with the scene, and the level stays the
        // same. The second one leaves for the title.
        GoBack();
        game.Wait(2);
        Assert.Equal((Level.Commentary, false), (game.World.Level, CommentaryController.IsCommentaryActive));

        GoBack();
        Assert.Equal(Level.Start, game.AtTitle().World.Level);
    }

    [Fact]
    public void EscapeClosesTheCommentaryWithoutPausing()
    {
        game = Fixture.Play(Fixture.Yard);
        CommentaryController.AddToPlayableCommentsStatic("Map");
        game.Click("CommentaryButton");
        game.Click("AcceptCommentaries");
        game.Wait(1);

        game.Press(Key.Escape);
        game.Step(2);

        // Escape must be used up by closing the view: an open overlay, a scale of 0 or another
        // snapshot would mean that the game had been paused as well.
        Assert.Equal((false, 1, "unpaused"), (TFGUI.isAnyOverlayActive(), game.World.Clock.Scale, game.World.Audio.Snapshot));
    }

    // Nothing on the panel is lit for the keys, so Return presses no button there: it goes on, line by line and note by note.
    [Fact]
    public void ReturnGoesOnThroughTheCommentaryAndOnlyThenBackToTheGame()
    {
        game = Fixture.Play(Fixture.Yard);
        CommentaryController.AddToPlayableCommentsStatic("Map");
        game.Click("CommentaryButton");
        var notes = WrittenComments.Of(game.World.Content);
        // The line counts come from the shipped notes, so the test keeps pace when a note gains or
        // loses lines.
        var lines = new[] { "Intro", "Map" }.Select(id => notes.Find(id, "en")!.Count).ToArray();

        Return();
        Assert.Equal(1, Shown());
        for (var line = 2; line <= lines[0]; line++)
        {
            Return();
            Assert.Equal(line, Shown());
        }

        Return();
        Assert.True(game.World.Find("CommentaryList") is { ActiveInScene: true }, "The last line of the first note leads to the list.");
        Return();
        // From the list, Return starts the remaining unheard note. The first nine characters,
        // "Until now", identify it as Map.
        Assert.Equal((1, "Until now"), (Shown(), game.World.Find("Right(Clone)")?.GetInChildren<Label>()?.Text[..9]));
        for (var line = 2; line <= lines[1]; line++)
        {
            Return();
        }

        // The last line must not close the view by itself; that takes one more press.
        Assert.True(CommentaryController.IsCommentaryActive, "Every line of the last note is up, and it stays to be read.");
        Return();
        Assert.Equal((false, 1), (CommentaryController.IsCommentaryActive, game.World.Clock.Scale));

        void Return()
        {
            game.Press(Key.Return);
            // Two steps are enough for the key to act and leave little time for a line to arrive
            // on its own.
            game.Step(2);
        }

        // Counts the active rows made from templates, told by the "(Clone)" in their names. It
        // gives 0 while there is no text player or its owner is hidden, as when the list is up.
        static int Shown() => CommentaryTextPlayer.me is { Owner.ActiveInScene: true, ContentArea: { } rows }
            ? rows.Children.Count(row => row.ActiveInScene && row.Name.EndsWith("(Clone)"))
            : 0;
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/")]
    public void OnlyALinkWithAnAddressShows(string address)
    {
        OpenExtras(InputKind.Mouse, profile: PlatformProfile.Desktop with { Online = new() { DeveloperPage = address } });

        Assert.Equal(address.Length > 0, game.World.Find("Developer") is not null);
        Assert.Null(game.World.Find("Publisher"));
    }

    /// <summary>
    /// A profile that is passed in wins; otherwise touch gets the touch profile and the other
    /// devices the desktop one. The preparation runs once the session exists but before the title
    /// shows, so that the menus find the prepared preferences.
    /// </summary>
    private void OpenExtras(InputKind input, Action? prepare = null, PlatformProfile? profile = null)
    {
        profile ??= input == InputKind.Touch ? Fixture.Options(touch: true).Profile : PlatformProfile.Desktop;
        game = new GameSession(new SessionOptions { FirstLevel = Level.Start, Profile = profile });
        hands = Hands.For(input, game);
        prepare?.Invoke();
        game.AtTitle();
        Press("Extras");
        game.WaitUntil(() => game.World.Find(Overlays.Extras) is not null);
        game.Wait(1);
    }

    private void Press(params string[] controls)
    {
        // Controls are pressed in the order given, with a second between them, so that a later
        // name may belong to a page that an earlier one opens.
        foreach (var control in controls)
        {
            hands.PressWidget(game.Find(control));
            game.Wait(1);
        }
    }

    private void GoBack()
    {
        hands.GoBack();
        game.Wait(1);
    }
}
