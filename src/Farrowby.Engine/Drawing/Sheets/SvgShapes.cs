/*
 * Walks down from the chosen elements, carrying the matrix to sheet pixels and the inherited
 * style, and collects a path for each shape it reaches. Add applies an element's transform, style
 * and clip; AddContent then follows a use, enters a group or stores a path. SvgSheet measures
 * bounds from the result. The paths belong to this object and cannot be used after Dispose.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>
/// The solid shapes of some elements as paths in sheet pixels: what is measured and clicked, found without painting.
/// </summary>
internal sealed class SvgShapes : IDisposable
{
    private readonly SvgSheet sheet;
    private readonly IReadOnlySet<XElement> without;
    private readonly bool withEffects;

    public SvgShapes(SvgSheet sheet, IEnumerable<XElement> elements, IReadOnlySet<XElement> without, bool withEffects = false)
        : this(sheet, without, withEffects)
    {
        foreach (var element in elements)
        {
            // Starts from the parent's matrix and style because Add applies the element's own.
            // Counts is not asked here, so a guide or effect chosen by name is still measured.
            Add(element, element.Parent.ToSheet(), SvgStyle.Inside(element.Parent));
        }
    }

    /// <summary>
    /// Starts empty, so that AddClipped can gather content and clip apart from this object's own
    /// shapes.
    /// </summary>
    private SvgShapes(SvgSheet sheet, IReadOnlySet<XElement> without, bool withEffects)
    {
        this.sheet = sheet;
        this.without = without;
        this.withEffects = withEffects;
    }

    public List<Shape> All { get; } = [];

    /// <summary>The box around the shapes and their strokes; null when there are none.</summary>
    public SKRect? Bounds => Around(shape => shape.Stroke / 2);

    /// <summary>The box around the shapes alone, as a guide is measured.</summary>
    public SKRect? BoundsWithoutStrokes => Around(_ => 0);

    public void Dispose() => All.ForEach(shape => shape.Path.Dispose());

    /// <summary>
    /// Aggregate has no seed and would throw on an empty list, hence the check.
    /// </summary>
    private SKRect? Around(Func<Shape, float> margin) => All.Count == 0
        ? null
        : All.Select(shape => SKRect.Inflate(shape.Path.TightBounds, margin(shape), margin(shape))).Aggregate(SKRect.Union);

    private void Add(XElement element, Matrix3x2 outer, SvgStyle outerStyle)
    {
        // The element's own transform comes first, then those around it; swapping them would
        // misplace anything under a scaled or rotated group.
        var matrix = element.Transform() * outer;
        var style = outerStyle.Entering(element);
        if (sheet.Linked(element, "clip-path") is { } clip && clip.Attribute("clipPathUnits")?.Value != "objectBoundingBox")
        {
            AddClipped(element, clip, matrix, style);
        }
        else
        {
            AddContent(element, matrix, style);
        }
    }

    private void AddContent(XElement element, Matrix3x2 matrix, SvgStyle style)
    {
        if (sheet.Used(element) is var (target, placing))
        {
            Add(target, placing * matrix, style);
        }
        else if (element.Name.LocalName is "g" or "a" or "svg" or "symbol" or "clipPath")
        {
            foreach (var child in element.Elements().Where(Counts))
            {
                Add(child, matrix, style);
            }
        }
        else if (SvgPaths.Of(element, style, sheet) is { IsEmpty: false } path)
        {
            path.Transform(matrix.ToSkia());
            // The path is already in sheet pixels, so its stroke must be scaled to match: 2 under
            // a scale of 3 becomes 6, and Bounds adds 3 on each side.
            All.Add(new Shape(path, style.Filled, style.Stroke * matrix.LargestScale()));
        }
    }

    private bool Counts(XElement child) => child.IsShown() && !without.Contains(child) && (withEffects || !child.IsEffect());

    /// <summary>Clipped content is nearly always a pattern that fills its clip, so the clip stands for it.</summary>
    private void AddClipped(XElement element, XElement clip, Matrix3x2 matrix, SvgStyle style)
    {
        using var content = new SvgShapes(sheet, without, withEffects);
        using var windows = new SvgShapes(sheet, without, withEffects);
        // Calls AddContent, not Add, which would find the same clip-path again and never end.
        content.AddContent(element, matrix, style);
        windows.AddContent(clip, clip.Transform() * matrix, new SvgStyle());
        if (content.Bounds is not { } bounds)
        {
            return;
        }

        using var builder = new SKPathBuilder();
        builder.AddRect(bounds);
        using var box = builder.Detach();
        // Each window is cut to the content's box: content from 0 to 100 under a window from 20 to
        // 50 leaves 20 to 50. The query runs only in AddRange, while box and windows are still
        // undisposed, and yields new paths that All then owns.
        var visible = windows.All
            .Select(window => window.Path.Op(box, SKPathOp.Intersect))
            .Where(path => path is { IsEmpty: false });
        All.AddRange(visible.Select(path => new Shape(path, Filled: true, Stroke: 0)));
    }

    public readonly record struct Shape(SKPath Path, bool Filled, float Stroke);
}
