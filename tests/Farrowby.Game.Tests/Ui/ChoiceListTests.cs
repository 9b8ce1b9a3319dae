namespace Farrowby.Game.Tests;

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

        foreach (var (key, expected) in new[] { (Key.Return, 0), (Key.Up, 0), (Key.Down, 1), (Key.Down, 2), (Key.Down, 2), (Key.Up, 1) })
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
