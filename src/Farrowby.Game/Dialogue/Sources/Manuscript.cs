namespace Farrowby.Game.Dialogue;

/// <summary>
/// Everything that the writers have written: the "lines.yaml" and "dialogues.yaml" files of the content, with their
/// translations. An entry with a fault is left out and listed, so that one slip does not silence the game.
/// </summary>
public sealed class Manuscript
{
    private readonly SortedDictionary<int, WrittenRow> lines = [];
    private readonly OrderedDictionary<string, WrittenDialogue> dialogues = [];
    private readonly Problems problems = new();

    private Manuscript(ContentLibrary content)
    {
        var sources = content.Files.Where(file => file.Extension == ".yaml").ToLookup(file => file.Name);
        ReadEntries(sources["lines"], AddLine);
        ReadEntries(sources["dialogues"], AddDialogue);
        foreach (var language in TranslatedLanguages)
        {
            var suffix = "." + language.ToLowerInvariant();
            ReadEntries(sources["lines" + suffix], (key, text) => TranslateLine(key, text, language));
            ReadEntries(sources["dialogues" + suffix], (name, texts) => TranslateDialogue(name, texts, language));
        }
    }

    public static IReadOnlyList<string> TranslatedLanguages { get; } =
        [Languages.German, Languages.French, Languages.Spanish, Languages.Italian];

    public IReadOnlyDictionary<int, WrittenRow> Lines => lines;

    public IReadOnlyDictionary<string, WrittenDialogue> Dialogues => dialogues;

    public IReadOnlyList<ContentException> Problems => problems.All;

    public static Manuscript Of(ContentLibrary content) => content.Cached(content, () => Read(content));

    /// <summary>
    /// Reads everything afresh and keeps none of it, neither the manuscript nor its files' trees: a game needs only the table
    /// made from it, and these hold the English of each translated line several times over.
    /// </summary>
    public static Manuscript Read(ContentLibrary content) => new(content);

    /// <summary>Splits a key such as "3078 Zivadodoro".</summary>
    private static (int Number, string? Speaker) ReadKey(ContentNode key)
    {
        var parts = key.Text.Split(' ', 2, StringSplitOptions.TrimEntries);
        return int.TryParse(parts[0], out var number) && number is > 0 and < TableAssembler.FirstDialogueKey
            ? (number, parts.ElementAtOrDefault(1))
            : throw key.Error($"expected a line number below {TableAssembler.FirstDialogueKey}, and perhaps a speaker");
    }

    private void ReadEntries(IEnumerable<ContentFile> files, Action<ContentNode, ContentNode> read)
    {
        foreach (var file in files)
        {
            problems.Try(() => problems.TryEach(file.ParseYaml().Entries, entry => read(entry.Key, entry.Value)));
        }
    }

    private void AddLine(ContentNode key, ContentNode text)
    {
        var (number, speaker) = ReadKey(key);
        if (speaker is not null && number > FileLoader.LastLineWithSpeaker)
        {
            throw key.Error($"a line above {FileLoader.LastLineWithSpeaker} cannot have a speaker");
        }

        if (!lines.TryAdd(number, new WrittenRow(key, speaker ?? Speakers.Tansy, WrittenRow.ReadText(text))))
        {
            throw key.Error($"duplicate key {number}; it is also at {lines[number].Where}");
        }
    }

    private void AddDialogue(ContentNode name, ContentNode body)
    {
        dialogues.TryAdd(name.Text, new WrittenDialogue(name));
        new DialogueReader(dialogues[name.Text], problems).Read(body);
    }

    private void TranslateLine(ContentNode key, ContentNode text, string language)
    {
        var line = lines.GetValueOrDefault(ReadKey(key).Number)
            ?? throw key.Error($"there is no English line {key.Text} to translate");
        if (!line.Translations.TryAdd(language, WrittenRow.ReadText(text)))
        {
            throw key.Error($"duplicate key {key.Text}: the line has been translated already");
        }
    }

    private void TranslateDialogue(ContentNode name, ContentNode texts, string language)
    {
        var dialogue = dialogues.GetValueOrDefault(name.Text) ?? throw name.Error($"unknown dialogue \"{name.Text}\"");
        problems.TryEach(texts.Entries, entry => WrittenRow.Translate(dialogue.Rows, entry.Key, entry.Value, language));
    }
}
