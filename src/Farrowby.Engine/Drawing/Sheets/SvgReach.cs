using System.Xml.Linq;
using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>Works out a box that holds all an element may paint, shadows included. It errs on the large side.</summary>
internal sealed class SvgReach(SvgSheet sheet, IReadOnlySet<XElement> without)
{
    /// <summary>In sheet pixels, with the filters of the groups around the element.</summary>
    public SKRect? InSheet(XElement element)
    {
        var area = InParent(element, SvgStyle.Inside(element.Parent));
        return element.Ancestors().Aggregate(area, (inner, group) => Filtered(group, inner)?.Transformed(group.Transform()));
    }

    /// <summary>In the element's own coordinates, with its own filter.</summary>
    public SKRect? Inside(XElement element) => Filtered(element, Content(element, SvgStyle.Inside(element)));

    private SKRect? InParent(XElement element, SvgStyle outerStyle) =>
        Filtered(element, Content(element, outerStyle.Entering(element)))?.Transformed(element.Transform());

    private SKRect? Content(XElement element, SvgStyle style)
    {
        if (sheet.Used(element) is var (target, placing))
        {
            return InParent(target, style)?.Transformed(placing);
        }

        if (element.Name.LocalName is "g" or "a" or "svg" or "symbol")
        {
            var children = element.Elements().Where(child => child.IsShown() && !without.Contains(child));
            var areas = children.Select(child => InParent(child, style)).OfType<SKRect>().ToList();
            return areas.Count == 0 ? null : areas.Aggregate(SKRect.Union);
        }

        // A mitred corner reaches two stroke widths out, and letters stray from their boxes.
        using var path = SvgPaths.Of(element, style, sheet);
        var margin = (2 * style.Stroke) + (element.Name.LocalName == "text" ? style.FontSize : 0);
        return path.IsEmpty ? null : SKRect.Inflate(path.TightBounds, margin, margin);
    }

    private SKRect? Filtered(XElement element, SKRect? content)
    {
        if (content is not { } box || sheet.Linked(element, "filter") is not { } filter)
        {
            return content;
        }

        if (filter.Data("reach") is not null)
        {
            return SKRect.Inflate(box, filter.Number("data-reach"), filter.Number("data-reach"));
        }

        var inUserSpace = filter.Attribute("filterUnits")?.Value == "userSpaceOnUse";
        var whole = inUserSpace ? sheet.Area.Size : Vector2.One;
        var region = SKRect.Create(
            filter.Number("x", -0.1f * whole.X, whole.X),
            filter.Number("y", -0.1f * whole.Y, whole.Y),
            filter.Number("width", 1.2f * whole.X, whole.X),
            filter.Number("height", 1.2f * whole.Y, whole.Y));
        return inUserSpace ? region : region.Transformed(new Matrix3x2(box.Width, 0, 0, box.Height, box.Left, box.Top));
    }
}
