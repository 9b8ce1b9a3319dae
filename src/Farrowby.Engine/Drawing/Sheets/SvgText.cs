/*
 * Measures lettering by walking a text element's nodes depth first, with one pen passed by
 * reference through nested spans so that each run starts where the last ended. FromFamilyName and
 * the measuring both choose through TypefaceOf, so the same family and weight give the same face
 * in both.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Farrowby.Engine.Drawing;

/// <summary>
/// Lettering in sheets, which is always set in the game's own fonts so that it looks the same on every machine.
/// </summary>
internal sealed class SvgText : ITypefaceProvider
{
    public SKTypeface? FromFamilyName(
        string fontFamily, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
        TypefaceOf(fontFamily, (int)weight);

    /// <summary>A box around each run of a text element.</summary>
    public static List<SKRect> LinesOf(XElement text, SvgStyle style)
    {
        var lines = new List<SKRect>();
        var pen = Vector2.Zero;
        Measure(text, style, ref pen, lines);
        return lines;
    }

    public static float WidthOf(string words, SvgStyle style)
    {
        // Words other than "bold" that are not whole numbers, and an empty weight, count as 400.
        var weight = style.FontWeight == "bold" ? 700 : int.TryParse(style.FontWeight, out var number) ? number : 400;
        using var font = new SKFont(TypefaceOf(style.FontFamily, weight), style.FontSize);
        return font.MeasureText(words) + (words.Length * style.LetterSpacing);
    }

    private static void Measure(XElement span, SvgStyle style, ref Vector2 pen, List<SKRect> lines)
    {
        pen = new Vector2(span.Number("x", pen.X) + Shift(span, "dx", style), span.Number("y", pen.Y) + Shift(span, "dy", style));
        foreach (var node in span.Nodes())
        {
            if (node is XElement inner)
            {
                Measure(inner, style.Entering(inner), ref pen, lines);
            }
            else if (node is XText run && run.Value.Trim() is { Length: > 0 } words)
            {
                var width = WidthOf(words, style);
                // With the pen at 100 and a width of 40, "middle" gives a left edge of 80 and
                // leaves the pen at 120.
                var left = pen.X - style.TextAnchor switch { "middle" => width / 2, "end" => width, _ => 0 };
                // The pen's y is the baseline: at size 20 the box reaches 16 above it and 4 below.
                lines.Add(SKRect.Create(left, pen.Y - (0.8f * style.FontSize), width, style.FontSize));
                pen.X = left + width;
            }
        }
    }

    private static float Shift(XElement span, string name, SvgStyle style) =>
        span.Number(name) * (span.Property(name)?.EndsWith("em", StringComparison.Ordinal) == true ? style.FontSize : 1);

    /// <summary>
    /// A family named anywhere in the list wins, whatever its place there; otherwise the first
    /// built-in font's family steps in. Nearest weight decides last.
    /// </summary>
    private static SKTypeface TypefaceOf(string families, int weight) => Font.BuiltIn
        .OrderByDescending(font => families.Contains(font.Family, StringComparison.OrdinalIgnoreCase))
        .ThenByDescending(font => font.Family == Font.BuiltIn[0].Family)
        .ThenBy(font => Math.Abs(font.Typeface.FontWeight - weight))
        .First().Typeface;
}
