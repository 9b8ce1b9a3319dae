/*
 * Draws the queue's current notice, if there is one, as wrapped text on a sliced paper picture,
 * with an optional emblem stuck to its left side. Paint works out the slip from the wrapped text
 * on each call, and takes from the queue how far the slip has come in. Heights count upwards from
 * the bottom of the screen.
 */
using SkiaSharp;

namespace Farrowby.Engine.Widgets;

/// <summary>Shows the current notice on a slip of paper that slides down from the top of the screen.</summary>
internal sealed class NoticeSlip
{
    private const float FontSize = 32;
    private const float WidestText = 1100;
    private const float TopGap = 18;
    private const float EmblemOverlap = 38;
    private const float EmblemTilt = 0.1f;

    private static readonly Vector2 Padding = new(56, 36);
    private static readonly Colour Ink = Colour.FromBytes(0x3A, 0x25, 0x40);
    /// <summary>
    /// Matches the outline in PaintPaper, whose uneven corners lie within 44 of the sides and 40 of
    /// the top and bottom, so they are not repeated.
    /// </summary>
    private static readonly Edges Border = new(44, 40, 44, 40);
    private static readonly Picture Paper = Picture.Painted("notice", new Vector2(400, 120), PaintPaper);

    private readonly TextBlock block = new();
    private readonly Lettering lettering = new();

    public void Paint(DrawList list, NoticeQueue notices)
    {
        if (notices.Current is not { } text)
        {
            return;
        }

        block.Wrap(text, Font.Regular, FontSize, WidestText);
        var size = new Vector2(block.Width, block.Lines.Count * block.LineHeight) + (2 * Padding);
        // Slows the slide towards its end: a presence of 0.5 already shows 0.75 of the way.
        var shown = 1 - MathF.Pow(1 - notices.Presence, 2);
        // At 0 the slip's bottom edge touches the top of the screen, so it is out of sight; at 1
        // its top edge lies TopGap below.
        var slip = new Rect(new Vector2((list.Size.X - size.X) / 2, list.Size.Y - (shown * (size.Y + TopGap))), size);
        NineSlice.Paint(list, Paper, Border, slip, Matrix3x2.Identity, Colour.White);
        for (var line = 0; line < block.Lines.Count; line++)
        {
            var x = slip.Centre.X - (block.Lines[line].Width / 2);
            var y = slip.Max.Y - Padding.Y - (line * block.LineHeight) - block.Baseline;
            lettering.Draw(list, block, line, outlined: false, Matrix3x2.CreateTranslation(x, y), Ink);
        }

        if (notices.Emblem is { } emblem)
        {
            // Puts the emblem's right edge, before the tilt, EmblemOverlap inside the slip.
            var middle = new Vector2(slip.Min.X + EmblemOverlap - (emblem.Size.X / 2), slip.Centre.Y);
            // Centred on the origin first, so that it turns about its own middle.
            var stuckOn = Matrix3x2.CreateTranslation(emblem.Size / -2) * Matrix3x2.CreateRotation(EmblemTilt);
            list.DrawPicture(emblem, stuckOn * Matrix3x2.CreateTranslation(middle), Colour.White);
        }
    }

    private static void PaintPaper(SKCanvas canvas)
    {
        // The outline stays clear of the 400 by 120 picture's edges, which leaves room for the
        // shadow.
        using var outline = SKPath.ParseSvgPathData(
            "M12 11 44 12 150 9 270 14 356 12 389 10 381 40V80L388 103 356 104 240 107 130 102 44 104 11 105 19 80V40Z");
        using var shadow = SKImageFilter.CreateDropShadow(0, 4, 3.5f, 3.5f, new SKColor(0x1D, 0x10, 0x28, 0x90));
        using var paint = new SKPaint { Color = new SKColor(0xF7, 0xEB, 0xCF), IsAntialias = true, ImageFilter = shadow };
        canvas.DrawPath(outline, paint);
    }
}
