namespace Farrowby.Game.Ui;

/// <summary>Fills its label from the text table, trying for a while if the table is not there yet.</summary>
public sealed class TFGUILocalisedText : Component
{
    private const int MostTries = 120;

    private static readonly string[] ButtonMarks = ["(B)", "(A)", "(X)", "(Y)"];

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

    public static string ReplaceTutorial(string text)
    {
        foreach (var (name, mark) in ButtonNames().Zip(ButtonMarks))
        {
            if (!text.Contains(mark))
            {
                var spelling = name == "UNTERSUCHEN-Taste" ? "UNTERSUCHEN-TASTE" : name;
                text = text.Replace(name, $"{spelling} {mark}");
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

    /// <summary>The names of the examine, use, inventory and hint buttons.</summary>
    private static string[] ButtonNames() => PersistentScript.GetStaticSystemLanguage() switch
    {
        "DE" => ["UNTERSUCHEN-Taste", "BENUTZEN-Taste", "INVENTAR-Taste", "HINWEIS-Taste"],
        "FR" => ["bouton EXAMINER", "bouton UTILISER", "bouton INVENTAIRE", "bouton INDICE"],
        "ES" => ["n EXAMINAR", "n INTERACTUAR", "n INVENTARIO", "n PISTA"],
        "IT" => ["bottone ESAMINA", "bottone INTERAGISCI", "bottone INVENTARIO", "bottone AIUTO"],
        _ => ["EXAMINE-button", "INTERACT-button", "INVENTORY-button", "HINT-button"],
    };
}
