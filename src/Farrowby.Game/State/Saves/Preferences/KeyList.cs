namespace Farrowby.Game.State;

/// <summary>The three types of stored value; the numbers end the keys of the dumps.</summary>
internal enum ValueKind
{
    Float = 0,
    Int = 1,
    String = 2,
}

/// <summary>The stored form of a list of keys or items: each name followed by a bar.</summary>
internal static class KeyList
{
    private const char End = '|';

    public static IReadOnlyList<ValueKind> Kinds { get; } = Enum.GetValues<ValueKind>();

    public static string Write(IEnumerable<string> keys) =>
        string.Concat(keys.Where(key => key.Length > 0).Select(key => key + End));

    public static string[] Read(string text) => text.Split(End, StringSplitOptions.RemoveEmptyEntries);
}
