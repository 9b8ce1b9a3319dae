namespace Farrowby.Game.Dialogue;

/// <summary>Answers line numbers and dialogue names from the text table, in the player's language or else in English.</summary>
public sealed class FileLoader : Component
{
    /// <summary>Higher numbers are names and labels, which have no speaker but Tansy.</summary>
    public const int LastLineWithSpeaker = 6000;

    private static readonly RunLocal<FileLoader?> Last = new();

    private string? currentLanguage;

    public static FileLoader? lastFileLoader => Last.Value.IfAlive();

    private TextTable Table => field ??= TextTable.Of(World.Content);

    private string Language => currentLanguage ??= PersistentScript.GetStaticSystemLanguage();

    public static string GetLineContent(int id) =>
        (lastFileLoader ?? PersistentObject.Find<FileLoader>())?.GetLineNo(id) ?? "IAMERROR";

    /// <summary>Takes up a change of the text language.</summary>
    public void ReloadItAll()
    {
        currentLanguage = null;
        World.Language = PersistentScript.GetStaticSystemLanguage();
    }

    public bool HasLine(int lineNo) => Table.Row(lineNo) is not null;

    /// <summary>A line that the table lacks is empty, and reported as a miss.</summary>
    public string GetLineNo(int lineNo)
    {
        if (Table.Row(lineNo) is { } row)
        {
            return (row.TextIn(Language) is { Length: > 0 } text ? text : row.TextIn(Languages.English)).Trim();
        }

        if (lineNo > 0)
        {
            World.Log.Miss("line", $"{lineNo}");
        }

        return "";
    }

    public string GetContentForLineNo(int lineNo, int column) => Table.Row(lineNo)?.CellAt(column) ?? "";

    public string GetCodeForLineNo(int lineNo) => Table.Row(lineNo)?[Column.Code] ?? "";

    public string GetSpeakerForLineNo(int lineNo) =>
        lineNo > LastLineWithSpeaker ? Speakers.Tansy : Table.Row(lineNo)?[Column.Speaker] ?? "";

    public DialoguePlan? GetDialogue(string scriptName)
    {
        var name = scriptName.Trim();
        var rows = name.Length > 0 ? Table.RowsOf(name).ToList() : [];
        if (rows.Count == 0)
        {
            World.Log.Miss("dialogue", name);
            return null;
        }

        return DialogueBuilder.Build(name, rows, Language, PersistentObject.Get<PersistentScript>(), World.Log);
    }

    protected override void OnStart()
    {
        Last.Value = this;
        ReloadItAll();

        // Assembled while the start scene shows, so that the first spoken line does not wait for it.
        _ = Table;
    }
}
