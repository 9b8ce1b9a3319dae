namespace Farrowby.Engine.Widgets;

/// <summary>A text, wrapped to the width of its rectangle.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private const float CaretWidth = 3;

    private readonly TextBlock shown = new();
    private readonly TextBlock measured = new();
    private readonly Lettering lettering = new();
    private (string, Font, float, Vector2) fittedFor;
    private float fittedSize;

    /// <summary>The text shown, with line feeds where lines must break.</summary>
    public string Text { get; set => Reshape(ref field, value); } = "";

    /// <summary>The face of the text.</summary>
    public Font Font { get; set => Reshape(ref field, value); } = Font.Regular;

    /// <summary>The size of the letters in the rectangle's units, before any best fit.</summary>
    public int FontSize { get; set => Reshape(ref field, value); } = 36;

    /// <summary>
    /// Where the block of lines lies in the rectangle; each line is also set to the left, middle or right by it.
    /// </summary>
    public Alignment Align { get; set; } = Alignment.Centre;

    /// <summary>Whether lines break at the rectangle's edge, and not only at line feeds.</summary>
    public bool Wraps { get; set => Reshape(ref field, value); } = true;

    /// <summary>Shrinks a text that would overflow its rectangle, as far as <see cref="MinFontSize"/>.</summary>
    public bool BestFit { get; set; }

    /// <summary>The smallest size to which best fit shrinks the text.</summary>
    public int MinFontSize { get; set; } = 14;

    /// <summary>The size from which best fit begins; 0 takes <see cref="FontSize"/>.</summary>
    public int MaxFontSize { get; set; }

    /// <summary>Backs the letters with dark paper, so that they can be read on any picture.</summary>
    public bool Outlined { get; set; }

    /// <summary>How many lines the text takes at the size in which it is shown.</summary>
    public int LineCount => Block.Lines.Count;

    /// <summary>The size in which the text is drawn, after best fit.</summary>
    public float ShownFontSize => Block.FontSize;

    /// <summary>The room that the text takes, which may be more than its rectangle offers.</summary>
    public Vector2 TextSize => SizeOf(Block);

    /// <summary>Whether the text lies within its rectangle with no word cut in two.</summary>
    public bool Fits => !Overflows(Block, Rect.Area.Size);

    /// <summary>The character of the first line before which a caret is drawn, or none.</summary>
    internal int? Caret { get; set; }

    private TextBlock Block
    {
        get
        {
            var room = Rect.Area.Size;
            return Wrapped(shown, BestFit ? FittingSize(room) : FontSize, room.X);
        }
    }

    /// <summary>The index in the text of a line's first character.</summary>
    public int LineStart(int line) => Block.Lines[line].Start;

    float IMeasurable.ContentWidth(float limit) => MathF.Ceiling(Wrapped(measured, FontSize, limit).Width);

    float IMeasurable.ContentHeight(float width) => MathF.Ceiling(SizeOf(Wrapped(measured, FontSize, width)).Y);

    /// <summary>The place between the characters of a single line that is nearest to a screen point.</summary>
    internal int IndexAt(Vector2 screenPoint)
    {
        Matrix3x2.Invert(Rect.ToScreen, out var toLocal);
        var x = Vector2.Transform(screenPoint, toLocal).X - Baseline(Block, 0, Rect.Area).X;
        return Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(WidthUpTo(index) - x));
    }

    private protected override void Paint(DrawList list, Rect area, Matrix3x2 toScreen, Colour colour)
    {
        var block = Block;
        for (var line = 0; line < block.Lines.Count; line++)
        {
            var start = Matrix3x2.CreateTranslation(Baseline(block, line, area));
            lettering.Draw(list, block, line, Outlined, start * toScreen, colour);
        }

        if (Caret is { } caret)
        {
            var foot = Baseline(block, 0, area) + new Vector2(WidthUpTo(Math.Min(caret, Text.Length)), -0.2f * block.FontSize);
            list.FillRect(new Rect(foot, new Vector2(CaretWidth, block.FontSize)), toScreen, colour);
        }
    }

    private static Vector2 SizeOf(TextBlock block) => new(block.Width, Math.Max(1, block.Lines.Count) * block.LineHeight);

    private float WidthUpTo(int index) => Font.WidthOf(Text.AsSpan(0, index), ShownFontSize);

    private Vector2 Baseline(TextBlock block, int line, Rect area)
    {
        var height = SizeOf(block).Y;
        var width = line < block.Lines.Count ? block.Lines[line].Width : 0;
        var corner = area.Min + ((area.Size - new Vector2(width, height)) * Align.Fractions());
        return corner + new Vector2(0, height - (line * block.LineHeight) - block.Baseline);
    }

    private TextBlock Wrapped(TextBlock block, float size, float width)
    {
        block.Wrap(Text, Font, size, Wraps ? width : float.PositiveInfinity);
        return block;
    }

    private float FittingSize(Vector2 room)
    {
        float largest = MaxFontSize > 0 ? MaxFontSize : FontSize;
        if (fittedFor != (Text, Font, largest, room))
        {
            fittedFor = (Text, Font, largest, room);
            fittedSize = largest;
            while (fittedSize > MinFontSize && Overflows(Wrapped(shown, fittedSize, room.X), room))
            {
                fittedSize--;
            }
        }

        return fittedSize;
    }

    private static bool Overflows(TextBlock block, Vector2 room) =>
        block.SplitsAWord || block.Width > room.X + 1 || SizeOf(block).Y > room.Y + 1;
}
