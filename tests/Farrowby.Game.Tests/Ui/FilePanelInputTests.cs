/*
 * Plays the save and load panel through the interface, once by mouse or finger and once with keys
 * alone. Both round trips start with the stick in the inventory, save, take the stick away and
 * load again, so only the loaded state can bring it back. TypeTheName, AssertSavedAndLoseTheStick
 * and AssertTheStickIsBack hold the steps they share. The other two tests look at the name the
 * panel offers and at opening it in a room with no stock picture.
 */
namespace Farrowby.Game.Tests.Ui;

public sealed class FilePanelInputTests
{
    private const string SaveName = "Café Übermut, año 2";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameIsSavedUnderATypedNameAndLoadedByPointing(bool touch)
    {
        var game = Hands.Carrying(touch, Fixture.Stick);
        game.Hit("PauseButton");
        game.Hit("Save");
        game.Hit("SaveName");
        TypeTheName(game);
        game.Hit("Accept");
        AssertSavedAndLoseTheStick(game);

        game.Hit("PauseButton");
        game.Hit("Load");
        game.Hit("SaveElement(Clone)");
        game.Hit("Accept");

        AssertTheStickIsBack(game);
    }

    [Fact]
    public void AGameIsSavedAndLoadedByKeysAlone()
    {
        var game = Hands.Carrying(touch: false, Fixture.Stick);
        Press(Key.Escape, Key.Down, Key.Return);
        TypeTheName(game);
        Press(Key.Return);
        AssertSavedAndLoseTheStick(game);

        Press(Key.Escape, Key.Down, Key.Down, Key.Return);
        Press(Key.Down, Key.Right, Key.Return);

        AssertTheStickIsBack(game);

        void Press(params Key[] keys)
        {
            foreach (var key in keys)
            {
                game.Press(key);
                // Gives a key that opens a menu time to take effect before the next one moves the
                // selection in it.
                game.Wait(0.1f);
            }
        }
    }

    /// <summary>
    /// With an offer of "Shed", no key or Backspace ends in "Newbie", End in "ShedNewbie" and Home
    /// in "NewbieShed".
    /// </summary>
    [Theory]
    [InlineData(null, "Newbie")]
    [InlineData(Key.Backspace, "Newbie")]
    [InlineData(Key.End, "{0}Newbie")]
    [InlineData(Key.Home, "Newbie{0}")]
    public void TheOfferedNameGoesAtTheFirstLetterUnlessTheCaretIsMovedFirst(Key? first, string expected)
    {
        var game = Hands.Carrying(touch: false, Fixture.Stick);
        game.Hit("PauseButton");
        game.Hit("Save");
        game.Hit("SaveName");
        var field = game.Find("SaveName").Get<InputField>()!;
        var offer = field.Text;
        // With an empty offer all four cases would expect the same text and prove nothing.
        Assert.NotEmpty(offer);

        if (first is { } key)
        {
            game.Press(key);
        }

        game.Type("Newbie");
        game.Step();

        Assert.Equal(string.Format(expected, offer), field.Text);
    }

    [Fact]
    public void ARoomWithoutAStockPictureCanBeSavedToo()
    {
        var game = Fixture.Play(Fixture.Shed);
        Assert.Null(game.World.Probe<Picture>(TFGUI.me!.GetCompleteSourceImagePath()));

        game.Hit("PauseButton");
        game.Hit("Save");

        Assert.Equal(Overlays.FilePanel, TFGUI.CurrentOverlay?.Name);
    }

    private static void TypeTheName(GameSession game)
    {
        var field = game.Find("SaveName").Get<InputField>()!;
        game.Press(Key.End);
        // The length is read once, before the text shrinks, so there is one Backspace for each
        // character.
        for (var left = field.Text.Length; left > 0; left--)
        {
            game.Press(Key.Backspace);
        }

        game.Type(SaveName);
        // The slash must be refused: the field still has to equal the name without it.
        game.Type("/");
        game.Step();
        Assert.Equal(SaveName, field.Text);
    }

    private static void AssertSavedAndLoseTheStick(GameSession game)
    {
        game.Settled();
        Assert.Equal([SaveName], TFPlayerPrefs.GetWrittenSaves());
        Assert.False(TFGUI.me!.fade!.Owner.Active || TFGUI.me.LoadingIndicator!.Active);
        FunctionCalls.lastFunctionCalls!.RemoveFromInventory(Fixture.Stick);
    }

    private static void AssertTheStickIsBack(GameSession game)
    {
        // The session is already in the Shed, so without first seeing the loader the next wait
        // would end at once.
        game.WaitUntil(() => game.World.Level == Level.Loader, 5f);
        game.WaitUntil(() => game.World.Level == Fixture.Shed);
        game.Settled().OpenDrawer();
        Assert.Equal([Fixture.Stick], Hands.ItemsInBar);
    }
}
