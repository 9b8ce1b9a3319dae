/*
 * Checks the list of answers in a talk: how it is picked from by mouse, finger, keys and pad, and
 * where it is placed so as not to cover a face. Offer starts the keeper's bait talk and returns on
 * the frame the choice opens; AssertBreadWasChosen waits for the talk to end and reads the flags
 * it set. The placement tests call TFGUI.PopChoice directly with as many options as they need.
 * Screen heights count upward from the foot, so a centre above the middle means the list is at the
 * top.
 */
namespace Farrowby.Game.Tests.Ui;

public sealed class ChoiceListTests
{
    /// <summary>
    /// Looked up afresh at each use, because each test starts a game of its own and a kept list
    /// could belong to an earlier one.
    /// </summary>
    private static TFGUIGenericUIList List => TFGUI.me!.DialogChoices!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOptionIsPickedByPointing(bool touch)
    {
        var game = Offer(touch);
        // Input that arrives together with the list is ignored, so the tests let it stand for a
        // moment before they point or press.
        game.Wait(0.3f);
        Assert.Equal(["Worms, please.", "Bread, please.", "Nothing today."], List.GetElementsOfListAsString());

        game.Hit(game.PointOn(List.Entries[1].Owner));

        AssertBreadWasChosen(game);
    }

    [Fact]
    public void TheFirstKeyShowsTheHighlightAndTheNextMoveIt()
    {
        var game = Offer(touch: false);
        game.Wait(0.3f);
        Assert.Null(List.Highlighted);

        (Key, int)[] steps = [(Key.Return, 0), (Key.Up, 0), (Key.Down, 1), (Key.Down, 2), (Key.Down, 2), (Key.Up, 1)];
        // The first key only lights option 0, whichever key it is. After that Up at the first
        // option and Down at the last stay where they are, so neither end wraps round.
        foreach (var (key, expected) in steps)
        {
            game.Press(key);
            Assert.Equal(List.Entries[expected], List.Highlighted);
            // Compares colours as well as the highlight, since an option left lit would not show
            // in Highlighted.
            Assert.Single(List.Entries, entry => entry.Get<Label>()!.Colour == List.SelectionColor);
        }

        // The steps end on option 1, the bread, and Return now picks because something is lit.
        game.Press(Key.Return);
        AssertBreadWasChosen(game);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(10f)]
    public void TheKeyThatEndsALineNeitherLightsNorPicksAnOption(float pace)
    {
        var game = Fixture.Play();
        // The pace is set before the talk is queued, so the spoken line already runs at it.
        PersistentObject.Get<Gui>().timeScaler = pace;
        FunctionCalls.lastFunctionCalls!.QueueDoDialogue("dKeeper_greet");
        game.WaitUntil(TFGUI.IsBubbleActive, 5f);
        game.Wait(0.5f);

        game.Press(Key.Return);
        game.WaitUntil(TFGUI.IsDialogueChoiceActive, 2f);
        game.Wait(0.3f);
        // The press that ended the line must be spent there. If it reached the list too, option 0
        // would already be lit.
        Assert.Null(List.Highlighted);

        game.Press(Key.Return);
        // A fresh press lights the first option and leaves the list open.
        Assert.Equal((List.Entries[0], true), (List.Highlighted, TFGUI.IsDialogueChoiceActive()));
    }

    [Fact]
    public void TheMouseTakesTheKeysHighlightWithItSoThatOneOptionIsLit()
    {
        var game = Offer(touch: false);
        game.Wait(0.3f);
        game.Press(Key.Return);
        Assert.Equal(List.Entries[0], List.Highlighted);

        // The keys have lit option 0 and the pointer goes to option 1. The highlight must follow,
        // and the Return below then picks what the pointer chose.
        game.MoveMouse(game.PointOn(List.Entries[1].Owner));
        game.Wait(0.2f);
        Assert.Equal(List.Entries[1], List.Highlighted);
        Assert.Single(List.Entries, entry => entry.Get<Label>()!.Colour == List.SelectionColor);

        game.Press(Key.Return);
        AssertBreadWasChosen(game);
    }

    [Fact]
    public void TheFirstKeyLightsTheOptionThePointerRestsOn()
    {
        var game = Offer(touch: false);
        game.MoveMouse(game.PointOn(List.Entries[1].Owner));
        game.Wait(0.3f);
        // A resting pointer lights nothing by itself, but it decides where the first key begins:
        // at option 1 here, not 0.
        Assert.Null(List.Highlighted);

        game.Press(Key.Return);
        Assert.Equal(List.Entries[1], List.Highlighted);
        Assert.Single(List.Entries, entry => entry.Get<Label>()!.Colour == List.SelectionColor);

        game.Press(Key.Return);
        AssertBreadWasChosen(game);
    }

    [Fact]
    public void AHeldStickMovesOnceAndThePadPicks()
    {
        var game = Offer(touch: false);
        game.PlugInPad();
        // This first lean only lights an option, as a first key does, and the stick must come back
        // to the centre before it can count again.
        game.Lean(PadStick.Left, Vector2.UnitY);
        game.Lean(PadStick.Left, Vector2.Zero);
        game.Wait(0.3f);

        game.Lean(PadStick.Left, -Vector2.UnitY);
        // Held for half a second, the stick must move the highlight one step only. A repeat would
        // carry it to "Nothing today." and the bread would not be chosen.
        game.Wait(0.5f);
        game.Lean(PadStick.Left, Vector2.Zero);
        game.Press(PadButton.South);

        AssertBreadWasChosen(game);
    }

    [Fact]
    public void AClickThatComesWithTheListIsIgnored()
    {
        var game = Offer(touch: false);

        // Offer returns as soon as the choice is active, and the click follows with no wait
        // between.
        game.Hit(game.PointOn(List.Entries[0].Owner));

        Assert.True(TFGUI.IsDialogueChoiceActive());
    }

    [Fact]
    public void TheHighlightStaysInViewAllTheWayDownALongList()
    {
        var game = Fixture.Play(Fixture.Shed);
        TFGUI.PopChoice([.. Enumerable.Range(1, 20).Select(number => new TextLine(number, $"Option {number}"))]);
        game.Wait(0.3f);

        foreach (var entry in List.Entries)
        {
            // The first press lights the first entry and each later one moves down by one, so the
            // highlight keeps step with the loop.
            game.Press(Key.Down);
            game.Wait(0.7f);
            // The entry must be the topmost widget at its own centre, which fails both when it is
            // scrolled out of view and when something covers it.
            Assert.Equal(entry.Owner, game.World.Widgets.TopmostAt(entry.Get<WidgetRect>()!.ScreenArea.Centre));
        }
    }

    [Fact]
    public void AListThatWouldHideHerFaceGoesToTheTopTheRestOfTheTalkStaysThereAndTheNextTalkStartsAtTheFoot()
    {
        var game = Fixture.Play(Fixture.Shed);
        var tansy = game.World.Find("Tansy")!.Get<Visual>()!;
        var bounds = tansy.Bounds;
        // A fifth of the way down from the top of her figure.
        var eyes = Camera.Main!.WorldToScreen(bounds.Centre with { Y = bounds.Max.Y - (0.2f * bounds.Size.Y) }).XY();

        (int Options, bool AtTop)[][] talks = [[(3, false), (6, true), (3, true), (2, true)], [(3, false), (6, true)], [(3, false)]];
        // In the first talk three options fit at the foot, six would hide her face and go to the
        // top, and the three and two that follow stay there although they would fit below. The
        // next talk starts at the foot again.
        foreach (var talk in talks)
        {
            TFGUI.ObserveMode(Gui.activeMode.Choice);
            foreach (var (options, atTop) in talk)
            {
                TFGUI.PopChoice([.. Enumerable.Range(1, options).Select(number => new TextLine(number, $"Option {number}"))]);
                // Read straight after PopChoice, without a step, so the list must take its place
                // at once and not a frame later.
                var sheet = List.Owner.Get<WidgetRect>()!.ScreenArea;
                Assert.False(sheet.Contains(eyes));
                Assert.Equal(atTop, sheet.Centre.Y > game.World.Screen.Height / 2f);
            }

            // Leaving the choice mode ends the talk, and with it the hold that keeps later lists
            // at the top.
            TFGUI.ObserveMode(Gui.activeMode.Nothing);
        }

        tansy.Owner.Hide();
        // Seven options are more than the six that went to the top, yet with her hidden there is
        // no face to avoid and the list stays at the foot.
        TFGUI.PopChoice([.. Enumerable.Range(1, 7).Select(number => new TextLine(number, $"Option {number}"))]);
        Assert.True(List.Owner.Get<WidgetRect>()!.ScreenArea.Centre.Y < game.World.Screen.Height / 2f);
    }

    [Fact]
    public void ALongListGivesUpRowsRatherThanReachOverHerFaceAndGetsThemBackWhenNoFaceIsNear()
    {
        var game = Fixture.Play(Fixture.Shed);
        var tansy = game.World.Find("Tansy")!.Get<Visual>()!;
        var bounds = tansy.Bounds;
        // One point just below the top of her head and one two fifths of the way down, so that the
        // whole face is covered and not only the eyes.
        var face = new[] { 0.02f, 0.4f }.Select(depth =>
            Camera.Main!.WorldToScreen(bounds.Centre with { Y = bounds.Max.Y - (depth * bounds.Size.Y) }).XY());
        var view = List.ScrollRegion!;
        var twelve = Enumerable.Range(1, 12).Select(number => new TextLine(number, $"Option {number}")).ToArray();

        TFGUI.PopChoice(twelve);
        var sheet = List.Owner.Get<WidgetRect>()!.ScreenArea;
        Assert.All(face, point => Assert.False(sheet.Contains(point), $"{point} in {sheet}"));
        // A view at least one unit shorter than its content shows that rows were given up and the
        // list scrolls; the lower bound keeps it from shrinking to nothing.
        Assert.InRange(view.Viewport.Height, 190f, view.Content!.Height - 1f);
        var shortened = view.Viewport.Height;

        tansy.Owner.Hide();
        TFGUI.PopChoice([.. twelve]);
        Assert.True(view.Viewport.Height > shortened);
    }

    [Fact]
    public void AFilterHidesEntriesAndAnEmptyOneBringsThemBack()
    {
        var game = Fixture.Play(Fixture.Shed);
        TFGUI.PopChoice([.. Enumerable.Range(1, 25).Select(number => new TextLine(number, $"Option {number}"))]);

        List.SetFilterByHover("OPTION 2");
        game.Step(4);
        var shown = List.Entries.Where(entry => entry.Owner.Active);
        // The filter ignores case and matches part of the text, so "OPTION 2" keeps 2 as well as
        // 20 to 25.
        Assert.Equal([2, 20, 21, 22, 23, 24, 25], shown.Select(entry => entry.ClickedIndex));

        List.SetFilterByHover("");
        game.Step(3);
        Assert.All(List.Entries, entry => Assert.True(entry.Owner.Active));
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.2f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    [InlineData(0.9f, false)]
    public void TheOptionsGoToTheTopOnlyWhenAtTheFootTheyWouldCoverTheLastSpeakersFaceOrUpperHalf(float faceHeight, bool atTop)
    {
        var game = Fixture.Play();
        var keeper = game.Find("Keeper");
        var camera = Camera.Main!;
        keeper.Position = camera.ScreenToWorld(new Vector3(960f, 540f, 20f));
        var face = FaceOf(keeper);
        // Moves the figure by the distance between two points at the same depth, from where the
        // face is now to where it should be. A height of 0.2 puts the face 216 pixels above the
        // foot of a 1080 screen.
        keeper.Position += camera.ScreenToWorld(new Vector3(960f, faceHeight * 1080f, 20f)) - camera.ScreenToWorld(new Vector3(face, 20f));
        // The bubble names the keeper's figure as speaker, which is how the list comes to know
        // whose face to avoid.
        TFGUI.BubbleSpeak("Worms or bread?", Gui.activeSide.Right, Colour.Black, false, keeper.Get<Visual>());
        game.Wait(0.3f);

        TFGUI.PopChoice([new TextLine(1, "Worms, please."), new TextLine(2, "Bread, please."), new TextLine(3, "Nothing today.")]);
        game.Wait(0.3f);

        var panel = TFGUI.me!.DialogueBase!.Get<WidgetRect>()!.ScreenArea;
        Assert.False(panel.Contains(FaceOf(keeper)), $"{panel} over a face at {FaceOf(keeper)}");
        Assert.Equal(atTop, panel.Centre.Y > 540f);
    }

    [Fact]
    public void AListKeptAtTheTopForTheTalkStillGoesDownWhenAFaceComesUpThere()
    {
        var game = Fixture.Play();
        var keeper = game.Find("Keeper");
        var camera = Camera.Main!;
        keeper.Position = camera.ScreenToWorld(new Vector3(960f, 540f, 20f));
        // Both lists belong to one talk, so the second would stay at the top if the face, now at
        // 0.85 of the height, were not there.
        TFGUI.ObserveMode(Gui.activeMode.Choice);

        foreach (var (faceHeight, atTop) in new[] { (0.1f, true), (0.85f, false) })
        {
            keeper.Position += camera.ScreenToWorld(new Vector3(960f, faceHeight * 1080f, 20f)) - camera.ScreenToWorld(new Vector3(FaceOf(keeper), 20f));
            TFGUI.PopChoice([new TextLine(1, "Worms, please."), new TextLine(2, "Bread, please.")], [keeper.Get<Visual>()!]);

            var panel = TFGUI.me!.DialogueBase!.Get<WidgetRect>()!.ScreenArea;
            Assert.False(panel.Contains(FaceOf(keeper)), $"{panel} over a face at {FaceOf(keeper)}");
            Assert.Equal(atTop, panel.Centre.Y > 540f);
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void APartnerWhoHasNotSpokenYetIsKeptClearOfToo(bool named, bool atTop)
    {
        var game = Fixture.Play();
        var keeper = game.Find("Keeper");
        var camera = Camera.Main!;
        keeper.Position = camera.ScreenToWorld(new Vector3(960f, 540f, 20f));
        keeper.Position += camera.ScreenToWorld(new Vector3(960f, 150f, 20f)) - camera.ScreenToWorld(new Vector3(FaceOf(keeper), 20f));

        // Nobody has spoken, so only the figures handed over here can make the list give way.
        // Without them it stays at the foot, over a face 150 pixels up.
        TFGUI.PopChoice([new TextLine(1, "Worms, please."), new TextLine(2, "Bread, please.")], named ? [keeper.Get<Visual>()!] : null);
        game.Wait(0.3f);

        Assert.Equal(atTop, TFGUI.me!.DialogueBase!.Get<WidgetRect>()!.ScreenArea.Centre.Y > 540f);
    }

    // A point a quarter of the way down the figure.
    private static Vector2 FaceOf(SceneObject figure)
    {
        var bounds = figure.Get<Visual>()!.Bounds;
        // Extents are half the size, so half of them is a quarter of the height: a figure 4 tall
        // centred on 0 has its face at 1 and its top at 2.
        return Camera.Main!.WorldToScreen(bounds.Centre + new Vector3(0f, bounds.Extents.Y * 0.5f, 0f)).XY();
    }

    private static GameSession Offer(bool touch)
    {
        var game = Fixture.Play(touch: touch);
        FunctionCalls.lastFunctionCalls!.QueueDoDialogue("dKeeper_bait");
        // Tests that send input add their own wait, while the one about an early click depends on
        // there being none here.
        game.WaitUntil(TFGUI.IsDialogueChoiceActive, 5f);
        return game;
    }

    private static void AssertBreadWasChosen(GameSession game)
    {
        game.WaitUntil(() => !TFGUI.IsDialogueChoiceActive(), 1f);
        // The list closes before the talk is over, and the flags are read only once the talk has
        // ended. Both are checked, so a pick of the wrong option shows as well as no pick.
        game.WaitUntil(() => !Gui.IsInDialogueOrChoiceMode());
        Assert.Equal((0, 1), (TFPlayerPrefs.GetInt("choseWorms"), TFPlayerPrefs.GetInt("choseBread")));
    }
}
