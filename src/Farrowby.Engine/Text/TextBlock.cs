namespace Farrowby.Engine.Text;

/// <summary>
/// One line of a <see cref="TextBlock"/>: where it lies in the text and how wide it is without its trailing blanks.
/// </summary>
public readonly record struct WrappedLine(int Start, int Length, float Width);

/// <summary>A text broken into lines for one font, size and width; it is broken anew only when one of these changes.</summary>
public sealed class TextBlock
{
    // A text that is given exactly its own measured width must not wrap through rounding.
    private const float Slack = 0.01f;

    private readonly List<WrappedLine> lines = [];
    private float limit;

    /// <summary>The text as last wrapped.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The font that it was wrapped for.</summary>
    public Font Font { get; private set; } = Font.Regular;

    /// <summary>The size that it was wrapped for.</summary>
    public float FontSize { get; private set; }

    /// <summary>The lines, in order; a new line in the text always begins one, and a word wider than the limit is cut.</summary>
    public IReadOnlyList<WrappedLine> Lines => lines;

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>The height of a line: the size times the same spacing for every font.</summary>
    public float LineHeight => FontSize * Font.LineHeight;

    /// <summary>How far below the top of a line its letters stand.</summary>
    public float Baseline => FontSize * Font.Baseline;

    /// <summary>Whether a word was wider than the limit and had to be cut.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>
    /// Breaks the text into lines no wider than the limit, at blanks and after hyphens; nothing is done if the text, font, size
    /// and limit are those of the last call.
    /// </summary>
    public void Wrap(string text, Font font, float fontSize, float widthLimit)
    {
        if (text == Text && font == Font && fontSize == FontSize && widthLimit == limit)
        {
            return;
        }

        (Text, Font, FontSize, limit) = (text, font, fontSize, widthLimit);
        lines.Clear();
        Width = 0;
        SplitsAWord = false;
        for (var start = 0; start < text.Length;)
        {
            var next = StartOfLineAfter(start);
            var visible = text.AsSpan(start, next - start).TrimEnd();
            var line = new WrappedLine(start, visible.Length, font.WidthOf(visible, fontSize));
            lines.Add(line);
            Width = MathF.Max(Width, line.Width);
            start = next;
        }
    }

    private int StartOfLineAfter(int start)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < Text.Length; i++)
        {
            var character = Text[i];
            if (character == '\n')
            {
                return i + 1;
            }

            width += Font.WidthOf(character, FontSize);
            if (character != ' ' && width > limit + Slack && i > start)
            {
                SplitsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            if (MayBreakAfter(i))
            {
                lastBreak = i + 1;
            }
        }

        return Text.Length;
    }

    private bool MayBreakAfter(int index) => Text[index] switch
    {
        // French sets a blank before these marks, which must stay with their word.
        ' ' => index + 1 == Text.Length || Text[index + 1] is not ('?' or '!' or ':' or ';' or '»'),
        '-' or '—' => index > 0 && char.IsLetter(Text[index - 1]),
        _ => false,
    };
}
