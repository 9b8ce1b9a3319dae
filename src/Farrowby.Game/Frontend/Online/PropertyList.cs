namespace Farrowby.Game.Frontend;

/// <summary>Reads the publisher's property lists the forgiving way they are written for: one element a line.</summary>
internal static class PropertyList
{
    /// <summary>The elements that have a line to themselves and are not empty. A web page in place of a list has none.</summary>
    public static IEnumerable<(string Tag, string Value)> Elements(string text, params string[] tags)
    {
        if (text.Contains("<html>", StringComparison.OrdinalIgnoreCase))
        {
            yield break;
        }

        foreach (var line in text.Split('\r', '\n'))
        {
            var pairs = tags.Select(tag => (Tag: tag, Value: Between(line, tag))).Where(pair => pair.Value is not null).ToList();
            if (pairs is [(var tag, { Length: > 0 } value)])
            {
                yield return (tag, value);
            }
        }
    }

    private static string? Between(string line, string tag)
    {
        var opening = $"<{tag}>";
        var start = line.IndexOf(opening, StringComparison.OrdinalIgnoreCase);
        var end = line.IndexOf($"</{tag}>", StringComparison.OrdinalIgnoreCase);
        return start >= 0 && end > start ? line[(start + opening.Length)..end].Trim() : null;
    }
}
