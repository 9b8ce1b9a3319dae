using System.Text;

namespace Farrowby.Game.Dialogue;

/// <summary>
/// Lays a <see cref="Manuscript"/> out as the text table, supplying the keys and voice codes that writers leave out.
/// </summary>
public sealed class TableAssembler
{
    /// <summary>Dialogue rows are numbered from here on; nothing refers to them by number.</summary>
    public const int FirstDialogueKey = 10000;

    private static readonly Column[] Layout =
    [
        Column.Key, Column.Script, Column.Context, Column.Code, Column.Speaker,
        Column.Reverb, Column.OptionOn, Column.OptionOff, Column.Execute, Column.ExecuteAfter,
    ];

    private readonly StringBuilder table = new();
    private readonly HashSet<string> voiceCodes = [];
    private int nextKey = FirstDialogueKey;

    private TableAssembler()
    {
        var roles = Layout.Select(column => column.ToString().ToLowerInvariant());
        table.AppendJoin('\t', roles.Append(Languages.English).Concat(Manuscript.TranslatedLanguages)).Append('\n');
    }

    public static string Assemble(Manuscript manuscript)
    {
        var assembler = new TableAssembler();
        foreach (var (number, line) in manuscript.Lines)
        {
            assembler.Write(number, new Cells { Code = $"{Initials(line.Speaker)}{number:D4}" }, line);
        }

        foreach (var dialogue in manuscript.Dialogues.Values)
        {
            assembler.Write(dialogue);
        }

        return assembler.table.ToString();
    }

    private static string Initials(string speaker) => string.Concat(speaker.Where(char.IsAsciiLetter).Take(4));

    // Within a chunk a condition counts once, so a repeated one is made to differ by an empty term.
    private static string OptionCell(IReadOnlyList<WrittenSwitch> switches, bool on)
    {
        HashSet<string> used = [];
        return string.Join(',', switches.Where(each => each.On == on).Select(each =>
        {
            var condition = each.Condition;
            while (condition is not null && !used.Add(condition))
            {
                condition += Conditions.AndDelimiter;
            }

            return condition is null ? $"{each.Option}" : $"if({condition}){each.Option}";
        }));
    }

    private static string CommandCell(IEnumerable<WrittenCommand> commands) =>
        string.Join(':', commands.Select(command => command.Text));

    /// <summary>FNV-1a, which unlike the runtime's own hash is the same in every run.</summary>
    private static uint Fingerprint(string text) => text.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);

    // The start options have a row of their own, before any chunk, which leaves the first chunk free to switch options too.
    private void Write(WrittenDialogue dialogue)
    {
        Write(nextKey++, new Cells { Script = dialogue.Name, Switches = dialogue.Start }, row: null);
        foreach (var (number, chunk) in dialogue.Chunks)
        {
            foreach (var (index, row) in chunk.Rows.Index())
            {
                var cells = new Cells { Script = dialogue.Name, Code = row.IsSpoken ? VoiceCode(dialogue, row) : "" };
                Write(nextKey++, index == 0 ? cells with { Context = $"{number}", Switches = chunk.Switches } : cells, row);
            }
        }
    }

    /// <summary>Made from what is said, so that a recording keeps its name when other lines change.</summary>
    private string VoiceCode(WrittenDialogue dialogue, WrittenRow row)
    {
        var stem = $"{Initials(row.Speaker)}{Fingerprint(dialogue.Name + row.Text):x8}";
        var code = stem;
        for (var take = 2; !voiceCodes.Add(code); take++)
        {
            code = $"{stem}-{take}";
        }

        return code;
    }

    private void Write(int key, Cells cells, WrittenRow? row)
    {
        table.AppendJoin('\t', $"{key}", cells.Script, cells.Context, cells.Code, row?.Speaker, row?.Reverb).Append('\t');
        table.AppendJoin('\t', OptionCell(cells.Switches, on: true), OptionCell(cells.Switches, on: false));
        if (row is not null)
        {
            var execute = row.Condition is null ? CommandCell(row.Before) : $"if({row.Condition})";
            table.Append('\t').AppendJoin('\t', execute, CommandCell(row.After), SpreadsheetQuotes.Add(row.Text));
            foreach (var language in Manuscript.TranslatedLanguages)
            {
                var text = row.Translations.GetValueOrDefault(language, row.HasWords ? "" : row.Text);
                table.Append('\t').Append(SpreadsheetQuotes.Add(text));
            }
        }

        table.Append('\n');
    }

    /// <summary>The cells of a row that come from its place and not from its source.</summary>
    private sealed record Cells
    {
        public string Script { get; init; } = "";

        public string Context { get; init; } = "";

        public string Code { get; init; } = "";

        public IReadOnlyList<WrittenSwitch> Switches { get; init; } = [];
    }
}
