namespace Farrowby.Engine.Content;

/// <summary>
/// One copy of each text, for content that is kept for as long as the program runs and says the same things many times over.
/// </summary>
internal sealed class TextPool
{
    private readonly HashSet<string> texts = new(StringComparer.Ordinal);

    /// <summary>The pool's copy of the text: the text itself when it is new.</summary>
    public string Of(string text)
    {
        if (!texts.TryGetValue(text, out var same))
        {
            texts.Add(same = text);
        }

        return same;
    }
}
