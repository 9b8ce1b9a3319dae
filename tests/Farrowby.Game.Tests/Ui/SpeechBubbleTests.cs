/*
 * Checks where speech bubbles land, which tail they show, how a line ends, and how subtitles
 * queue. Most placement tests put the keeper at a screen point turned into a world position, call
 * Say, and read Bubble and Body afterwards. Lines for Tansy go through Gui instead, which decides
 * between her own place and a voice-over. Screen coordinates grow upwards from the foot, and the
 * fixed numbers assume 1920 by 1080.
 */
using Farrowby.Game.Tests.Room;

namespace Farrowby.Game.Tests.Ui;

public sealed class SpeechBubbleTests
{
    private const string Short = "Oh.";
    private const string Long =
        "I have kept this yard for thirty years, and in all that time the well has not given up a single fish.";

    private static TFGUISpeakBox Bubble => TFGUI.Bubble!;

    /// <summary>
    /// Worked out anew at each read, so it describes the current line only after Say has waited.
    /// </summary>
    private static Rect Body => Bubble.BubbleRegion!.ScreenArea;

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2340, 1080)]
    public void BubblesStayOnScreenAndPointAtTheirSpeaker(int width, int height)
    {
        var game = GameSession.InRoom(Fixture.Yard, Fixture.Options() with { ScreenSize = (width, height) }).Settled();
        var screen = new Rect(0, 0, width, height);
        var keeper = game.Find("Keeper");
        // Shares of the screen's width and height: -0.3 lies outside it, 0.02 and 0.98 just inside
        // the edges. Six by six places with two lines give 72 bubbles for each screen size.
        float[] shares = [-0.3f, 0.02f, 0.25f, 0.5f, 0.75f, 0.98f];

        foreach (var (x, y, line) in from x in shares from y in shares from line in new[] { Short, Long } select (x, y, line))
        {
            keeper.Position = Camera.Main!.ScreenToWorld(new Vector3(x * width, y * height, 20f));
            Say(game, line, keeper);

            Assert.True(screen.Contains(Body.Min) && screen.Contains(Body.Max), $"{Body} for a speaker at {x}, {y}");
            Assert.Equal(Bubble.maxAlpha, Bubble.content!.Alpha);
            // The tail is held to the head only for a speaker low on the screen and away from its
            // sides, at x shares 0.25, 0.5 and 0.75. Elsewhere staying on screen is all that is
            // asked. The exact comparison with 0.02f works because y comes unchanged from the
            // array.
            if (x is > 0.2f and < 0.8f && y == 0.02f)
            {
                var head = Camera.Main.WorldToScreen(keeper.Get<Visual>()!.Bounds.Max);
                Assert.InRange(Bubble.TailTip.Y - head.Y, -2f, 2f);
                // The head point is the projected maximum corner of the bounds, so its distance
                // from the speaker's x is half the figure's width. With a half width of 40 the
                // tail may be 20 off to either side.
                var halfWidth = head.X - x * width;
                Assert.InRange(Bubble.TailTip.X - x * width, -halfWidth / 2, halfWidth / 2);
            }
        }
    }

    [Theory]
    [InlineData(0.04f)]
    [InlineData(0.96f)]
    public void ABubbleHighInACornerKeepsBelowTheButtonsThere(float share)
    {
        var game = Fixture.Play();
        var keeper = game.Find("Keeper");
        // About 77 pixels from the left edge or from the right, and 150 below the top.
        keeper.Position = Camera.Main!.ScreenToWorld(new Vector3(share * 1920f, 930f, 20f));

        Say(game, Long, keeper);

        var buttons = game.Find(share < 0.5f ? "LeftButtons" : "RightButtons").Get<WidgetRect>()!.ScreenArea;
        Assert.False(Body.Intersects(buttons), $"{Body} over the buttons at {buttons}");
    }

    [Fact]
    public void TheTailSitsOnTheSideThatFacesTansy()
    {
        var game = Fixture.Play();
        var keeper = game.Find("Keeper");

        // With the keeper 3 to the right of Tansy the left tail shows, and 3 to the left the right
        // one. Single also makes sure that no second tail is active.
        foreach (var (offset, tail) in new[] { (3f, "TailBottomLeft"), (-3f, "TailBottomRight") })
        {
            keeper.Position = game.Find("Tansy").Position + Vector3.UnitX * offset;
            Say(game, Long, keeper);
            Assert.Equal(tail, Assert.Single(Bubble.Owner.Children, part => part.Active && part.Name.StartsWith("Tail")).Name);
        }
    }

    [Fact]
    public void AForcedFlipHangsTheBubbleBelowItsAnchor()
    {
        var game = Fixture.Play();
        var tansy = game.Find("Tansy").Get<Visual>();

        TFGUI.BubbleSpeak(Long, Gui.activeSide.Left, Colour.Black, false, tansy, ForceVerticalFlip: true);
        game.Wait(0.3f);

        // Y grows upwards, so the bubble's upper edge has to lie under the point it speaks from.
        Assert.True(Body.Max.Y < Bubble.Target.Y);
        Assert.InRange(Vector2.Distance(Bubble.TailTip, Bubble.Target), 0f, 2f);
    }

    /// <summary>
    /// The speaker's screen point is the same in both cases and only the level differs. The tail on
    /// the upper edge shows that the bubble hangs below.
    /// </summary>
    [Theory]
    [InlineData(Level.VogelBeach, true)]
    [InlineData(Fixture.Yard, false)]
    public void OnlySomeRoomsHangTheBubbleBelowASpeakerAtTheTop(int level, bool below)
    {
        var game = RoomSessions.YardWith(level: level);
        var keeper = game.Find("Keeper");
        keeper.Position = Camera.Main!.ScreenToWorld(new Vector3(1200f, 600f, 20f));

        Say(game, Long, keeper);

        Assert.Equal(below, Bubble.nippleTopLeft!.Active);
        Assert.Equal(Bubble.maxAlpha, Bubble.content!.Alpha);
        Assert.True(Body.Max.Y < 1080f);
    }

    [Fact]
    public void AVoiceOverIsCentredAndAStubOfASecondLineIsEvenedOut()
    {
        var game = Fixture.Play();

        Say(game, "Meanwhile, not so very far below the decks.", speaker: null);

        // Half of 1920 across and 60 percent of 1080 up.
        Assert.InRange(Vector2.Distance(Body.Centre, new Vector2(960f, 648f)), 0f, 1f);
        Assert.Equal(2, Bubble.content!.LineCount);
        // The line has 43 characters. A stub holding only "decks." would start at 37; the range
        // asks for a break near the middle.
        Assert.InRange(Bubble.content.LineStart(1), 15, 28);
    }

    [Fact]
    public void SomebodyOutOfViewSpeaksFromTheTopOfTheScreenOnTheirSide()
    {
        var game = Fixture.Play();
        var keeper = game.Find("Keeper");

        foreach (var (share, onTheLeft) in new[] { (-0.3f, true), (1.3f, false) })
        {
            // Shares of -0.3 and 1.3 put the keeper 576 pixels beyond the left or the right edge.
            // His height of 300 must not matter, since the bubble goes to the top.
            keeper.Position = Camera.Main!.ScreenToWorld(new Vector3(share * 1920f, 300f, 20f));
            Say(game, Long, keeper);

            Assert.InRange(Body.Max.Y, 920f, 926f);
            Assert.Equal(onTheLeft, Body.Centre.X < 960f);
        }
    }

    [Fact]
    public void InARoomThatNeverShowsHerTansyAlwaysSpeaksFromWhereItPutsHer()
    {
        var game = RoomSessions.YardWith("ShowTansy: false");
        // Puts her 500 pixels below the screen, yet the bubble must sit at its foot and not count
        // as a voice-over.
        game.Tansy.Position = Camera.Main!.ScreenToWorld(new Vector3(960f, -500f, 20f));
        var presenter = PersistentObject.Get<Gui>();

        foreach (var line in new[] { Short, Long })
        {
            // Run before each line, so that the long one does not depend on where the short one
            // was shown.
            presenter.ForgetTansysBubble();
            presenter.DisplayLineInBubble(line, Speakers.Tansy);
            game.Wait(0.3f);

            Assert.False(Bubble.isVoiceOver);
            Assert.InRange(Body.Min.Y, 0f, 20f);
        }
    }

    [Fact]
    public void BehindACloseUpTansySpeaksFromTheFootOfTheScreenAndAfterwardsFromHerHead()
    {
        var game = Fixture.Play(Fixture.Shed);
        var presenter = PersistentObject.Get<Gui>();
        TFGUI.LoadAndShowOverlayFromResources(Hands.CloseUp);
        game.Wait(0.5f);
        // Read while the close-up is open and used again after it has closed, when the tail has to
        // point within the same horizontal range.
        var lid = TFGUI.CurrentOverlay!.Owner.Children.Single(child => child.Name == "Lid").Get<WidgetRect>()!.ScreenArea;

        presenter.DisplayLineInBubble(Long, Speakers.Tansy);
        game.Wait(0.3f);
        Assert.True(Bubble.isVoiceOver);
        Assert.InRange(Body.Min.Y, 1f, 60f);
        Assert.InRange(Body.Centre.X, 959f, 961f);
        Assert.False(Body.Intersects(lid));

        TFGUI.CurrentOverlay.CloseOverlay();
        game.Wait(0.5f);
        presenter.DisplayLineInBubble(Short, Speakers.Tansy);
        game.Wait(0.3f);
        Assert.False(Bubble.isVoiceOver);
        Assert.InRange(Bubble.TailTip.X, lid.Min.X, lid.Max.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressAnywhereEndsALineOnceItHasBeenSeen(bool touch)
    {
        var game = Fixture.Play(touch: touch);
        var well = game.PointOn("Well");
        FunctionCalls.lastFunctionCalls!.DisplayStringWithNumber(Fixture.ExamineLine);
        game.WaitUntil(TFGUI.IsBubbleActive, 1f);

        // Comes as soon as the bubble is up and must not end the line. The second press, about 0.4
        // s later, does. Neither may reach the well underneath, so its list of verbs stays empty.
        game.Hit(well);
        game.Wait(0.3f);
        Assert.True(TFGUI.IsBubbleActive());

        game.Hit(well);
        Assert.False(TFGUI.IsBubbleActive());
        Assert.Empty(game.Find("Well").Get<FixtureHotspot>()!.Verbs);
    }

    [Fact]
    public void SubtitlesTakeTurnsWaitForAPauseAndCanBePurged()
    {
        var game = Fixture.Play(Fixture.Shed);
        var line = TFGUI.me!.SubtitleLine!;
        Array.ForEach(["one", "two", "three"], text => TFGUI.PushSubtitleLine(text, 1f));

        TFGUI.Pause();
        // Twice the line's own length, so only the pause can keep "one" on screen.
        game.Wait(2f);
        Assert.Equal(("one", true), (line.Text, line.Owner.ActiveInScene));

        TFGUI.Unpause();
        game.Wait(1.1f);
        Assert.Equal("two", line.Text);

        TFGUI.PurgeSubtitles();
        // Long enough for "two" to run out and for "three" to appear, had the purge left it in the
        // queue.
        game.Wait(1.1f);
        Assert.Equal(("", false), (line.Text, line.Owner.ActiveInScene));
    }

    [Fact]
    public void AnOpeningPauseGivesWayToTheNextSpokenSubtitle()
    {
        var game = Fixture.Play(Fixture.Shed);
        var gui = TFGUI.me!;

        TFGUI.PushSpokenSubtitleLine("...", 1f);
        Assert.True(gui.SubtitleSpokenSmallObject!.ActiveInScene);

        TFGUI.PushSpokenSubtitleLine("Who is there?", 3f);
        game.Wait(2f);
        Assert.Equal("Who is there?", gui.SubtitleSpokenLine!.Text);
        Assert.False(gui.SubtitleSpokenSmallObject.ActiveInScene);

        // Now 3.1 s after the 3 s line was pushed. Had it waited for the 1 s of dots to finish, it
        // would still be showing.
        game.Wait(1.1f);
        Assert.False(gui.SubtitleSpokenObject!.ActiveInScene);
    }

    [Fact]
    public void ABubbleAtTheTopKeepsClearOfTheSpokenSubtitle()
    {
        var game = Fixture.Play();
        var keeper = game.Find("Keeper");
        keeper.Position = Camera.Main!.ScreenToWorld(new Vector3(960f, 700f, 20f));
        // Lasts 5 s, so it is still up when Body is read.
        TFGUI.PushSpokenSubtitleLine("And another thing.", 5f);

        Say(game, Long, keeper);

        Assert.False(Body.Intersects(TFGUI.me!.SubtitleSpokenLargeObject!.Get<WidgetRect>()!.ScreenArea));
    }

    private static void Say(GameSession game, string line, SceneObject? speaker)
    {
        // Removes the bubble before, so that a loop never measures the line of an earlier round.
        // Without a speaker the line is sent as a voice-over.
        TFGUI.ClearBubbleSpeak();
        TFGUI.BubbleSpeak(line, Gui.activeSide.Right, Colour.Black, speaker is null, speaker?.Get<Visual>());
        game.Wait(0.3f);
    }
}
