namespace Farrowby.Game.Dialogue;

/// <summary>A numbered line or a row of a dialogue, as its source gives it.</summary>
public sealed class WrittenRow(ContentNode origin, string speaker, string text)
{
    public ContentNode Origin => origin;

    public string Where => $"{origin.File.Path}:{origin.Line}";

    public string Speaker => speaker;

    /// <summary>The English text.</summary>
    public string Text => text;

    public Dictionary<string, string> Translations { get; } = [];

    /// <summary>False for a silence, a number or a command, which are the same in every language.</summary>
    public bool HasWords => text.Any(char.IsLetter) && !text.StartsWith(DialogueCommand.ExecuteMarker, StringComparison.Ordinal);

    /// <summary>An unspoken row gets no voice code, and so passes in one frame.</summary>
    public bool IsSpoken { get; init; } = true;

    public string Reverb { get; init; } = "";

    /// <summary>A flag, perhaps after a "!", without which the row is skipped.</summary>
    public string? Condition { get; init; }

    public List<WrittenCommand> Before { get; } = [];

    public List<WrittenCommand> After { get; } = [];

    public string TextIn(string language) => Translations.GetValueOrDefault(language, Text);

    /// <summary>Rows are matched by their English text, which stays true however they are moved about.</summary>
    public static void Translate(IEnumerable<WrittenRow> rows, ContentNode english, ContentNode translation, string language)
    {
        var matching = rows.Where(row => row.Text == english.Text.Trim()).ToList();
        if (matching.Count == 0)
        {
            throw english.Error($"there is no line \"{english.Text}\"; was the English changed?");
        }

        matching.ForEach(row => row.Translations[language] = ReadText(translation));
    }

    public static string ReadText(ContentNode node) => node.Text.Trim() switch
    {
        "" => throw node.Error("empty line"),
        var text when text.AsSpan().ContainsAny("\t\r\n") => throw node.Error("a line cannot hold a tab or a line break"),
        var text => text,
    };
}
