/*
 * Holds a command's words in a list that shrinks as options are taken out of it, so a command must
 * read its options and switches before it calls Rest, which rejects any leftover word that begins
 * with "--".
 */
namespace Farrowby.Dev.Commands;

/// <summary>The words after a command's name. A command takes its options first, and then the rest.</summary>
internal sealed class Arguments(IEnumerable<string> given)
{
    private readonly List<string> words = [.. given];

    public bool Switch(string name) => words.Remove(name);

    public string? Option(string name)
    {
        var at = words.IndexOf(name);
        if (at < 0)
        {
            return null;
        }

        // The next word is the value whatever it looks like. Only the first occurrence is taken,
        // so a repeated option is left for Rest to reject.
        var value = words.ElementAtOrDefault(at + 1) ?? throw new UsageException($"{name} needs a value.");
        words.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) => Option(name) is { } text ? ToNumber(text) : null;

    public IReadOnlyList<string> Rest(int least = 0, int most = int.MaxValue) =>
        words.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown
            ? throw new UsageException($"There is no option {unknown}.")
            : words.Count >= least && words.Count <= most ? words : throw new UsageException("Wrong number of arguments.");

    public static int ToNumber(string text) =>
        int.TryParse(text, out var number) ? number : throw new UsageException($"\"{text}\" is not a number.");
}
