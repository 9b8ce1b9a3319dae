namespace Farrowby.Game.Dialogue;

/// <summary>One row of a dialogue: what is said, by whom, and the commands that run before and after it.</summary>
public sealed record DialogueLine(TextRow Row, string systemLanguage)
{
    /// <summary>The code of the line's voice clip.</summary>
    public string ID => Row[Column.Code].Trim();

    public string Speaker => Row[Column.Speaker].Trim();

    public string Reverb => Row[Column.Reverb].Trim();

    public IReadOnlyList<string> Execute => CommandsIn(Column.Execute);

    public IReadOnlyList<string> ExecuteAfter => CommandsIn(Column.ExecuteAfter);

    /// <summary>The flag, perhaps after a "!", on which the line depends: its only command is then "if(flag)".</summary>
    public string? Condition => Execute is [var only] ? Conditions.Guard(only)?.Condition : null;

    /// <summary>An untranslated line is given in English; an empty one would end the dialogue.</summary>
    public string GetLine(string? language = null) =>
        Row.TextIn(language ?? systemLanguage).Trim() is { Length: > 0 } text ? text : Row.TextIn(Languages.English).Trim();

    private string[] CommandsIn(Column column) =>
        Row.Raw(column).Split(':', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
