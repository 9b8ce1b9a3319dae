using System.Globalization;
using System.Text.RegularExpressions;

namespace Farrowby.Dev.Playing;

/// <summary>One line of a playthrough.</summary>
/// <param name="Words">Its words; a quoted name is one word and keeps its quotes, so that no name is taken for a keyword.</param>
/// <param name="RunsOn">The line ends in "...": no reload comes between it and the next step.</param>
public sealed partial record PlayStep(string File, int Line, string[] Words, bool RunsOn)
{
    public bool IsGiven => Words[0] == "given";

    /// <summary>Whether the step only looks at the game.</summary>
    public bool IsCheck => IsGiven || Words[0] == "expect";

    public static List<PlayStep> ReadFile(string path) => Parse(Path.GetFileName(path), System.IO.File.ReadAllText(path));

    public static List<PlayStep> Parse(string file, string text) =>
    [
        .. text.Split('\n')
            .Select(line => Word().Matches(line).Select(word => word.Value).TakeWhile(word => word[0] != '#').ToArray())
            .Select((words, i) => words is [.. var rest, "..."] ? new PlayStep(file, i + 1, rest, true) : new(file, i + 1, words, false))
            .Where(step => step.Words.Length > 0),
    ];

    public static string Name(string word) => word.Trim('"');

    public static float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new PlayFailure($"{word} is not a number");

    public override string ToString() => $"{File}:{Line}: {string.Join(' ', Words)}";

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
