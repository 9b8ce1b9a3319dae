/*
 * Builds one Skia path from a shape element's attributes, leaving the element's own transform to
 * the caller. SvgReach and SvgShapes both measure through it, so a change here moves bounds and
 * clickable outlines alike. Text is stood in for by boxes, and a tag with no case gives an empty
 * path. The caller owns the path and must dispose it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>Turns the basic shapes into paths, in their own coordinates.</summary>
internal static class SvgPaths
{
    public static SKPath Of(XElement shape, SvgStyle style, SvgSheet sheet)
    {
        float X(string name, float fallback = 0) => shape.Number(name, fallback, sheet.Area.Width);
        float Y(string name, float fallback = 0) => shape.Number(name, fallback, sheet.Area.Height);

        if (shape.Name.LocalName == "path")
        {
            return SKPath.ParseSvgPathData(shape.Attribute("d")?.Value.Trim() ?? "")
                ?? throw shape.Error("the path's d attribute cannot be read; look for a missing number");
        }

        using var path = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "rect" or "image":
                // A missing radius takes the other one's value: rx="4" alone rounds by 4 both
                // ways, and with neither the corners are square.
                path.AddRoundRect(SKRect.Create(X("x"), Y("y"), X("width"), Y("height")), X("rx", Y("ry")), Y("ry", X("rx")));
                break;
            case "circle":
                path.AddCircle(X("cx"), Y("cy"), X("r"));
                break;
            case "ellipse":
                // An empty box at the centre grows by the radii: cx 10 and rx 4 span 6 to 14.
                path.AddOval(SKRect.Inflate(SKRect.Create(X("cx"), Y("cy"), 0, 0), X("rx"), Y("ry")));
                break;
            case "line":
                path.AddPoly([new SKPoint(X("x1"), Y("y1")), new SKPoint(X("x2"), Y("y2"))], close: false);
                break;
            case "polygon" or "polyline":
                path.AddPoly(PointsOf(shape), close: shape.Name.LocalName == "polygon");
                break;
            // Must stand before the plain text case, which would otherwise take text that follows
            // a curve too. The curve's box is grown by one font size above and below, then moved
            // by the curve's own transform, since Of leaves that out.
            case "text" when shape.Elements().FirstOrDefault()?.Href() is ['#', .. var id] && sheet.Definition(id) is { } curve:
                using (var along = Of(curve, style, sheet))
                {
                    path.AddRect(SKRect.Inflate(along.TightBounds, 0, style.FontSize).Transformed(curve.Transform()));
                }

                break;
            case "text":
                SvgText.LinesOf(shape, style).ForEach(line => path.AddRect(line));
                break;
        }

        return path.Detach();
    }

    private static SKPoint[] PointsOf(XElement shape)
    {
        // An odd count means a lost coordinate: "0,0 10,0 10" holds five numbers and throws.
        var numbers = SvgAttributes.NumbersIn(shape.Attribute("points")?.Value ?? "");
        return numbers.Length % 2 == 0
            ? [.. numbers.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))]
            : throw shape.Error("the points attribute needs an x and a y for every point");
    }
}
