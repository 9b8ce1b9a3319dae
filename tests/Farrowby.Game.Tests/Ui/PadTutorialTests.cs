/*
 * Tests how a tutorial text gets the letter of a pad button behind the button's name. The first
 * test plays an excerpt with a pad and brings up four tutorials in turn, checking overlay, text
 * and picture. The other two need no played game: they make a World with state, set the language
 * and work on the string from ReplaceTutorial. The letter hangs on a no-break space, and the
 * wrapping test depends on that.
 */
using Farrowby.Dev.Playing;
using Farrowby.Game.Tests.Route;
using Farrowby.Game.Tests.State;

namespace Farrowby.Game.Tests.Ui;

/// <summary>With a pad in hand, a tutorial names each button as the pad legend does, adds its letter and shows it.</summary>
public sealed class PadTutorialTests
{
    /// <summary>
    /// A script for Excerpts.Play: the given lines set the level and flags, and the look line is an
    /// action in the room.
    /// </summary>
    private const string InTheMailroom = """
        given level 1
        given flag startSceneSeen
        given flag interactedWithBucket
        given flag talkedToZivadodoro
        given flag dZivadodoro_intro
        look "Bucket"
        """;

    [Theory]
    [InlineData("EN", "USE button", "LOOK button", "SATCHEL button", "HINTS button")]
    [InlineData("DE", "BENUTZEN-Taste", "ANSEHEN-Taste", "TASCHEN-Taste", "HINWEIS-Taste")]
    [InlineData("FR", "bouton UTILISER", "bouton REGARDER", "bouton SACOCHE", "bouton INDICES")]
    [InlineData("ES", "botón USAR", "botón MIRAR", "botón CARTERA", "botón PISTAS")]
    [InlineData("IT", "pulsante INTERAGISCI", "pulsante GUARDA", "pulsante BORSA", "pulsante INDIZI")]
    public void EachButtonIsNamedWithItsLetterAndShown(string language, string use, string look, string satchel, string hints)
    {
        var player = Excerpts.Play(InTheMailroom, InputKind.Pad, language);
        (string Tutorial, string Named, string Picture)[] tutorials =
        [
            (Tutorials.ZeziruruvHelp, $"{use}\u00A0(A)", "GamePadUse"),
            (Tutorials.Clue, $"{look}\u00A0(B)", "GamePadLook"),
            (Tutorials.Inventory, $"{satchel}\u00A0(X)", "GamePadSatchel"),
            (Tutorials.Dovazuve, $"{hints}\u00A0(Y)", "GamePadHintButton"),
        ];

        foreach (var (tutorial, named, picture) in tutorials)
        {
            TutorialManager.ShowTutorial(tutorial);
            player.Game.Wait(0.5f);

            Assert.Equal(Tutorials.OverlayOf(tutorial), TFGUI.CurrentOverlay?.Name);
            Assert.Contains(named, player.Game.Find("GamePadHint").Child("Text")!.Get<Label>()!.Text);
            Assert.NotNull(player.Game.World.Find(picture));
            // Clears the popup so that the next tutorial can become the current overlay.
            player.DismissPopups();
        }
    }

    /// <summary>
    /// Names count only in the language that is set, so "EXAMINE-button" stays bare in a German
    /// text. Repeated names each get their letter, but a text that already has "(Y)" after the name
    /// is left alone, its second mention included. The plural "BENUTZEN-Tasten" and the PAUSE
    /// button get none, and an empty text stays empty.
    /// </summary>
    [Theory]
    [InlineData("EN", "Press the HINT-button (Y), then the HINT-button.", "Press the HINT-button (Y), then the HINT-button.")]
    [InlineData("EN", "The EXAMINE-button, or the LOOK button.", "The EXAMINE-button, or the LOOK button\u00A0(B).")]
    [InlineData("DE", "Die UNTERSUCHEN-Taste, nicht die EXAMINE-button.", "Die UNTERSUCHEN-Taste\u00A0(B), nicht die EXAMINE-button.")]
    [InlineData("FR", "Le bouton INDICES, encore le bouton INDICES.", "Le bouton INDICES\u00A0(Y), encore le bouton INDICES\u00A0(Y).")]
    [InlineData("FR", "Le bouton INDICE.", "Le bouton INDICE\u00A0(Y).")]
    [InlineData("ES", "Pulsa el botón PISTAS.", "Pulsa el botón PISTAS\u00A0(Y).")]
    [InlineData("ES", "Pulsa el botón INTERACTUAR.", "Pulsa el botón INTERACTUAR\u00A0(A).")]
    [InlineData("IT", "Premi il bottone AIUTO o il pulsante BORSA.", "Premi il bottone AIUTO\u00A0(Y) o il pulsante BORSA\u00A0(X).")]
    [InlineData("EN", "The PAUSE button, then the USE button.", "The PAUSE button, then the USE button\u00A0(A).")]
    [InlineData("DE", "Zwei BENUTZEN-Tasten, eine BENUTZEN-Taste.", "Zwei BENUTZEN-Tasten, eine BENUTZEN-Taste\u00A0(A).")]
    [InlineData("IT", "", "")]
    public void TheLetterFollowsEachNameOnceAndAnOlderWordingIsStillUnderstood(string language, string text, string expected)
    {
        new World(new WorldOptions()).AddState().SetTheSystemLanguage(language);

        Assert.Equal(expected, TFGUILocalisedText.ReplaceTutorial(text));
    }

    [Fact]
    public void TheLetterStaysOnTheLineOfItsName()
    {
        new World(new WorldOptions()).AddState().SetTheSystemLanguage("FR");
        var text = TFGUILocalisedText.ReplaceTutorial("Appuie sur le bouton UTILISER devant le seau.");
        var block = new TextBlock();

        // The width is just enough for the line up to "UTILISER" without its letter. An ordinary
        // space would let "(A)" drop to the next line alone; the no-break space takes the whole
        // name down with it.
        block.Wrap(text, Font.Regular, 40, Font.Regular.WidthOf("Appuie sur le bouton UTILISER", 40));

        Assert.Equal(
            ["Appuie sur le bouton", "UTILISER\u00A0(A) devant le seau."],
            block.Lines.Select(line => text.Substring(line.Start, line.Length)));
    }
}
