using System.Text;

namespace Farrowby.Game.Ui;

/// <summary>Fills its label from the text table, trying for a while if the table is not there yet.</summary>
public sealed class TFGUILocalisedText : Component
{
    private const int MostTries = 120;

    private static readonly string[] ButtonMarks = ["(B)", "(A)", "(X)", "(Y)"];

    // Joins a button's name to its letter, so that the letter never starts a line of its own.
    private const char NoBreakSpace = '\u00A0';

    private int counter;
    private bool localized;

    /// <summary>
    /// 1 to 999 shows lines 7001 to 7999, 5000 to 6999 the line 1000 higher, and any other number its own line.
    /// </summary>
    public int LocaliseID { get; set; }

    /// <summary>Adds the pad's letter to the button names in the text.</summary>
    public bool IsTutorial { get; set; }

    public void Localize()
    {
        if (LocaliseID != 0 && Get<Label>() is { } label && InterfaceText.Lookup(LocaliseID) is { } text)
        {
            label.Text = IsTutorial ? ReplaceTutorial(text) : text;
            localized = true;
        }
    }

    /// <summary>
    /// Puts the pad's letter after each button the text names, unless the letter is already there. The first name of a
    /// button is the one the pad legend shows; an older wording is still understood. The letter is held to the name by a
    /// space the lines are never broken at.
    /// </summary>
    public static string ReplaceTutorial(string text)
    {
        foreach (var (names, mark) in ButtonNames().Zip(ButtonMarks))
        {
            foreach (var name in names)
            {
                if (text.Contains(mark))
                {
                    break;
                }

                text = Mark(text, name, mark);
            }
        }

        return text;
    }

    protected override void OnEnabled()
    {
        if (!localized || TFGUI.LanguageChanged())
        {
            Localize();
        }
    }

    protected override void OnFrame()
    {
        if (localized || counter >= MostTries)
        {
            return;
        }

        Localize();
        if (!localized && ++counter == MostTries)
        {
            World.Log.Info($"Problems with localizeing {Name}");
        }
    }

    /// <summary>
    /// Puts the letter after each place where the text names the button, and not where the name is only part of a longer
    /// word ("BENUTZEN-Tasten", "PAUSE button"). A name in capitals must start a word; one that starts with its noun
    /// ("bouton UTILISER") or with the end of it ("n PISTA", from "botón") is led by that.
    /// </summary>
    private static string Mark(string text, string name, string mark)
    {
        var marked = new StringBuilder();
        var from = 0;
        for (var at = text.IndexOf(name, StringComparison.Ordinal); at >= 0; at = NextAt(at + 1))
        {
            var end = at + name.Length;
            if (IsLetterAt(text, end) || (char.IsUpper(name[0]) && IsLetterAt(text, at - 1)))
            {
                continue;
            }

            marked.Append(text, from, end - from).Append(NoBreakSpace).Append(mark);
            from = end;
        }

        return from == 0 ? text : marked.Append(text, from, text.Length - from).ToString();

        int NextAt(int start) => text.IndexOf(name, start, StringComparison.Ordinal);
    }

    private static bool IsLetterAt(string text, int index) => index >= 0 && index < text.Length && char.IsLetter(text[index]);

    /// <summary>The names of the examine, use, inventory and hint buttons, as the glossary gives them.</summary>
    private static string[][] ButtonNames() => PersistentScript.GetStaticSystemLanguage() switch
    {
        "DE" =>
        [
            ["ANSEHEN-Taste", "UNTERSUCHEN-Taste"], ["BENUTZEN-Taste"], ["TASCHEN-Taste", "INVENTAR-Taste"], ["HINWEIS-Taste"],
        ],
        "FR" =>
        [
            ["bouton REGARDER", "bouton EXAMINER"], ["bouton UTILISER"], ["bouton SACOCHE", "bouton INVENTAIRE"],
            ["bouton INDICES", "bouton INDICE"],
        ],
        "ES" =>
        [
            ["botón MIRAR", "n EXAMINAR"], ["botón USAR", "n INTERACTUAR"], ["botón CARTERA", "n INVENTARIO"],
            ["botón PISTAS", "n PISTA"],
        ],
        "IT" =>
        [
            ["pulsante GUARDA", "bottone ESAMINA"], ["pulsante INTERAGISCI", "bottone INTERAGISCI"],
            ["pulsante BORSA", "bottone INVENTARIO"], ["pulsante INDIZI", "bottone AIUTO"],
        ],
        _ =>
        [
            ["LOOK button", "EXAMINE-button"], ["USE button", "INTERACT-button"], ["SATCHEL button", "INVENTORY-button"],
            ["HINTS button", "HINT-button"],
        ],
    };
}
