namespace Farrowby.Engine.Content;

/// <summary>How names in the game are matched with file names and SVG ids: "Letter Opener" is "letter-opener".</summary>
public static class Slug
{
    /// <summary>The letters and digits of a name, in lower case.</summary>
    public static string Of(string name) => string.Concat(name.Where(char.IsLetterOrDigit)).ToLowerInvariant();
}
