using System.Globalization;

namespace Farrowby.Game.Dialogue;

/// <summary>Every text of the game as tab-separated rows under a header, indexed by line number and by dialogue.</summary>
public sealed class TextTable
{
    public const string ResourceName = "Dialogues4";

    private readonly Dictionary<Column, int> columns = [];
    private readonly Dictionary<string, int> languages = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<int, TextRow> byKey = [];
    private readonly ILookup<string, TextRow> byScript;

    public TextTable(string text)
    {
        var lines = text.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        ReadHeader(lines.FirstOrDefault(""));
        var rows = lines.Skip(1).Select(line => new TextRow(this, line.Split('\t'))).ToList();
        foreach (var row in rows)
        {
            if (int.TryParse(row[Column.Key], NumberStyles.None, CultureInfo.InvariantCulture, out var key))
            {
                byKey.TryAdd(key, row);
            }
        }

        byScript = rows.Where(row => row[Column.Script].Length > 0).ToLookup(row => row[Column.Script].Trim());
    }

    /// <summary>What was wrong in the sources, each left out of the table; none for a ready-made table.</summary>
    public IReadOnlyList<ContentException> Problems { get; private init; } = [];

    /// <summary>
    /// The table of some content: a ready-made one if it has that, else the one assembled from its sources, which are then let
    /// go of.
    /// </summary>
    public static TextTable Of(ContentLibrary content) => content.Cached(ResourceName, () =>
    {
        if (content.FindResource<TextFile>(ResourceName) is { } ready)
        {
            return new TextTable(ready.Text);
        }

        var manuscript = Manuscript.Read(content);
        return new TextTable(TableAssembler.Assemble(manuscript)) { Problems = manuscript.Problems };
    });

    public TextRow? Row(int key) => byKey.GetValueOrDefault(key);

    /// <summary>The rows of a dialogue in file order; failing the exact name, of every dialogue whose name holds it.</summary>
    public IEnumerable<TextRow> RowsOf(string dialogue) => byScript.Contains(dialogue)
        ? byScript[dialogue]
        : byScript.Where(rows => rows.Key.Contains(dialogue, StringComparison.OrdinalIgnoreCase)).SelectMany(rows => rows);

    public int IndexOf(Column column) => columns.GetValueOrDefault(column, -1);

    public int IndexOf(string language) => languages.GetValueOrDefault(language, -1);

    private void ReadHeader(string header)
    {
        foreach (var (index, title) in header.Split('\t', StringSplitOptions.TrimEntries).Index())
        {
            var roles = Enum.GetValues<Column>()
                .Where(role => title.Contains(role.ToString(), StringComparison.OrdinalIgnoreCase));
            if (!roles.Any(role => columns.TryAdd(role, index)) && Languages.IsCode(title))
            {
                languages.TryAdd(title, index);
            }
        }
    }
}
