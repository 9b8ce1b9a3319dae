using Farrowby.Dev.Playing;
using Farrowby.Game.Tests.Route;

namespace Farrowby.Game.Tests.Ui;

/// <summary>With a pad in hand, a tutorial names each button as the pad legend does, adds its letter and shows it.</summary>
public sealed class PadTutorialTests
{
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
            (Tutorials.ZeziruruvHelp, $"{use} (A)", "GamePadUse"),
            (Tutorials.Clue, $"{look} (B)", "GamePadLook"),
            (Tutorials.Inventory, $"{satchel} (X)", "GamePadSatchel"),
            (Tutorials.Dovazuve, $"{hints} (Y)", "GamePadHintButton"),
        ];

        foreach (var (tutorial, named, picture) in tutorials)
        {
            TutorialManager.ShowTutorial(tutorial);
            player.Game.Wait(0.5f);

            Assert.Equal(Tutorials.OverlayOf(tutorial), TFGUI.CurrentOverlay?.Name);
            Assert.Contains(named, player.Game.Find("GamePadHint").Child("Text")!.Get<Label>()!.Text);
            Assert.NotNull(player.Game.World.Find(picture));
            player.DismissPopups();
        }
    }

    [Theory]
    [InlineData("EN", "Press the HINT-button (Y), then the HINT-button.", "Press the HINT-button (Y), then the HINT-button.")]
    [InlineData("EN", "The EXAMINE-button, or the LOOK button.", "The EXAMINE-button, or the LOOK button (B).")]
    [InlineData("DE", "Die UNTERSUCHEN-Taste, nicht die EXAMINE-button.", "Die UNTERSUCHEN-Taste (B), nicht die EXAMINE-button.")]
    [InlineData("FR", "Le bouton INDICES, encore le bouton INDICES.", "Le bouton INDICES (Y), encore le bouton INDICES (Y).")]
    [InlineData("FR", "Le bouton INDICE.", "Le bouton INDICE (Y).")]
    [InlineData("ES", "Pulsa el botón PISTAS.", "Pulsa el botón PISTAS (Y).")]
    [InlineData("ES", "Pulsa el botón INTERACTUAR.", "Pulsa el botón INTERACTUAR (A).")]
    [InlineData("IT", "Premi il bottone AIUTO o il pulsante BORSA.", "Premi il bottone AIUTO (Y) o il pulsante BORSA (X).")]
    [InlineData("IT", "", "")]
    public void TheLetterFollowsEachNameOnceAndAnOlderWordingIsStillUnderstood(string language, string text, string expected)
    {
        new World(new WorldOptions()).Create(PersistentScript.ObjectName).Add<PersistentScript>().SetTheSystemLanguage(language);

        Assert.Equal(expected, TFGUILocalisedText.ReplaceTutorial(text));
    }
}
