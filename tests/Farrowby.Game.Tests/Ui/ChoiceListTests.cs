namespace Farrowby.Game.Tests.Ui;

public sealed class ChoiceListTests
{
    private static TFGUIGenericUIList List => TFGUI.me!.DialogChoices!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOptionIsPickedByPointing(bool touch)
    {
        var game = Offer(touch);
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
        foreach (var (key, expected) in steps)
        {
            game.Press(key);
            Assert.Equal(List.Entries[expected], List.Highlighted);
            Assert.Single(List.Entries, entry => entry.Get<Label>()!.Colour == List.SelectionColor);
        }

        game.Press(Key.Return);
        AssertBreadWasChosen(game);
    }

    [Fact]
    public void AHeldStickMovesOnceAndThePadPicks()
    {
        var game = Offer(touch: false);
        game.PlugInPad();
        game.Lean(PadStick.Left, Vector2.UnitY);
        game.Lean(PadStick.Left, Vector2.Zero);
        game.Wait(0.3f);

        game.Lean(PadStick.Left, -Vector2.UnitY);
        game.Wait(0.5f);
        game.Lean(PadStick.Left, Vector2.Zero);
        game.Press(PadButton.South);

        AssertBreadWasChosen(game);
    }

    [Fact]
    public void AClickThatComesWithTheListIsIgnored()
    {
        var game = Offer(touch: false);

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
            game.Press(Key.Down);
            game.Wait(0.7f);
            Assert.Equal(entry.Owner, game.World.Widgets.TopmostAt(entry.Get<WidgetRect>()!.ScreenArea.Centre));
        }
    }

    [Fact]
    public void AListThatWouldHideHerFaceGoesToTheTopAndAShortOneComesBack()
    {
        var game = Fixture.Play(Fixture.Shed);
        var tansy = game.World.Find("Tansy")!.Get<Visual>()!;
        var bounds = tansy.Bounds;
        var eyes = Camera.Main!.WorldToScreen(bounds.Centre with { Y = bounds.Max.Y - (0.2f * bounds.Size.Y) }).XY();

        (int Options, bool AtTop)[] offers = [(3, false), (6, true), (3, false)];
        foreach (var (options, atTop) in offers)
        {
            TFGUI.PopChoice([.. Enumerable.Range(1, options).Select(number => new TextLine(number, $"Option {number}"))]);
            var sheet = List.Owner.Get<WidgetRect>()!.ScreenArea;
            Assert.False(sheet.Contains(eyes));
            Assert.Equal(atTop, sheet.Centre.Y > game.World.Screen.Height / 2f);
        }

        tansy.Owner.Hide();
        TFGUI.PopChoice([.. Enumerable.Range(1, 7).Select(number => new TextLine(number, $"Option {number}"))]);
        Assert.True(List.Owner.Get<WidgetRect>()!.ScreenArea.Centre.Y < game.World.Screen.Height / 2f);
    }

    [Fact]
    public void AFilterHidesEntriesAndAnEmptyOneBringsThemBack()
    {
        var game = Fixture.Play(Fixture.Shed);
        TFGUI.PopChoice([.. Enumerable.Range(1, 25).Select(number => new TextLine(number, $"Option {number}"))]);

        List.SetFilterByHover("OPTION 2");
        game.Step(4);
        var shown = List.Entries.Where(entry => entry.Owner.Active);
        Assert.Equal([2, 20, 21, 22, 23, 24, 25], shown.Select(entry => entry.ClickedIndex));

        List.SetFilterByHover("");
        game.Step(3);
        Assert.All(List.Entries, entry => Assert.True(entry.Owner.Active));
    }

    private static GameSession Offer(bool touch)
    {
        var game = Fixture.Play(touch: touch);
        FunctionCalls.lastFunctionCalls!.QueueDoDialogue("dKeeper_bait");
        game.WaitUntil(TFGUI.IsDialogueChoiceActive, 5f);
        return game;
    }

    private static void AssertBreadWasChosen(GameSession game)
    {
        game.WaitUntil(() => !TFGUI.IsDialogueChoiceActive(), 1f);
        game.WaitUntil(() => !Gui.IsInDialogueOrChoiceMode());
        Assert.Equal((0, 1), (TFPlayerPrefs.GetInt("choseWorms"), TFPlayerPrefs.GetInt("choseBread")));
    }
}
