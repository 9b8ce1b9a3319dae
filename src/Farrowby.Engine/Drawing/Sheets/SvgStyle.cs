/*
 * Resolves a style from the topmost ancestor down: Inside recurses through the parents, starts
 * from the defaults, and each Entering on the way back lays one element's own properties over what
 * it inherits.
 */
using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

/// <summary>The inherited properties that decide how much room a shape takes.</summary>
internal sealed record SvgStyle(
    bool Filled = true,
    bool Stroked = false,
    float StrokeWidth = 1,
    float FontSize = 16,
    float LetterSpacing = 0,
    string FontFamily = "",
    string FontWeight = "",
    string TextAnchor = "")
{
    public float Stroke => Stroked ? StrokeWidth : 0;

    /// <summary>The style that holds inside an element.</summary>
    public static SvgStyle Inside(XElement? element) =>
        element is null ? new SvgStyle() : Inside(element.Parent).Entering(element);

    /// <summary>
    /// A property the element lacks keeps the inherited value, so fill "none" on a group holds for
    /// its children until one sets its own fill. "normal" is a word, not a number, hence its own
    /// case.
    /// </summary>
    public SvgStyle Entering(XElement element) => new(
        element.Property("fill") is { } fill ? fill != "none" : Filled,
        element.Property("stroke") is { } stroke ? stroke != "none" : Stroked,
        element.Number("stroke-width", StrokeWidth),
        element.Number("font-size", FontSize, FontSize),
        element.Property("letter-spacing") == "normal" ? 0 : element.Number("letter-spacing", LetterSpacing),
        element.Property("font-family") ?? FontFamily,
        element.Property("font-weight") ?? FontWeight,
        element.Property("text-anchor") ?? TextAnchor);
}
