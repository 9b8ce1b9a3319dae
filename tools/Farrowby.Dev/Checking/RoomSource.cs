using System.Globalization;
using System.Text.RegularExpressions;

namespace Farrowby.Dev.Checking;

/// <summary>Where a value is written in the code.</summary>
internal sealed record Mention<T>(string Path, int Line, T Value)
{
    public ContentException Error(string problem) => new(Path, Line, problem);
}

/// <summary>The line numbers and the points of the floor that the scripts in a room's folder name.</summary>
internal sealed partial class RoomSource
{
    private readonly List<Mention<string>> code;

    public RoomSource(BackgroundClassInteractive room)
    {
        var space = room.GetType().Namespace ?? "";
        var folder = Repository.PathTo("src/Farrowby.Game" + space.Replace("Farrowby.Game", "").Replace('.', '/'));
        var files = space.Contains(".Rooms.") ? Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories) : [];
        code =
        [
            .. files.SelectMany(file => File.ReadLines(file).Select((text, i) =>
                new Mention<string>(Path.GetRelativePath(Repository.Root, file).Replace('\\', '/'), i + 1, text.Split("//")[0]))),
        ];
    }

    /// <summary>In a room's scripts every whole number of four digits is a line, as is any that is handed to be displayed.</summary>
    public IEnumerable<Mention<int>> LineNumbers => Find(LineNumber(), match => int.Parse(match.Value, CultureInfo.InvariantCulture));

    public IEnumerable<Mention<Vector2>> FloorPoints =>
        Find(FloorPoint(), match => new Vector2(Real(match.Groups[1]), Real(match.Groups[2])));

    /// <summary>The comments whose IDs stand in a line that speaks of a comment.</summary>
    public IEnumerable<Mention<string>> Comments => code.Where(line => line.Value.Contains("Comment", StringComparison.Ordinal))
        .SelectMany(line => CommentTable.IDtoIndex.Keys
            .Where(id => line.Value.Contains($"\"{id}\"", StringComparison.Ordinal))
            .Select(id => line with { Value = id }));

    private static float Real(Group digits) => float.Parse(digits.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex("""(?<![\w."])[1-7]\d{3}(?![\w."])|(?<=Display(String|StringWithNumber|Random)\(|\bSay\((\d+, )*)\d+""")]
    private static partial Regex LineNumber();

    [GeneratedRegex(@"OnFloor\((-?[\d.]+)f?, (-?[\d.]+)f?\)")]
    private static partial Regex FloorPoint();

    private IEnumerable<Mention<T>> Find<T>(Regex pattern, Func<Match, T> read) =>
        code.SelectMany(line => pattern.Matches(line.Value).Select(match => new Mention<T>(line.Path, line.Line, read(match))));
}
