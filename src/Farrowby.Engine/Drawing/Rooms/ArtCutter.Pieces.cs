/*
 * Turns the holder's scenery, or an element that a blueprint has claimed, into an ArtPiece. Each
 * kind of piece settles its own area, pivot and run, lets Shaped convert the geometry into units
 * around the pivot, and then sets the picture, extras and collider on the result. The methods
 * share the sheet, the scenery and the paint counter with the walk in CutChildren, and call back
 * into it for whatever lies inside an object or a guide.
 */
using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

// What each kind of element gives to its object.
internal sealed partial class ArtCutter
{
    /// <summary>Enough for an object's box to stand in front of the background's, which has no depth.</summary>
    private const float BoxDepth = 0.2f;

    /// <summary>
    /// Reads the finished scenery list, so it must run after the whole walk. The first run becomes
    /// the holder's own picture and the later ones its extras. All are cut around Origin, so they
    /// line up, and Place comes out as zero.
    /// </summary>
    private ArtPiece HolderPiece(Blueprint holder, XElement top, Rect area, Rect? frame, bool isScene)
    {
        // A group is framed only by its shapes, and its shadow falls outside them.
        Picture Cut(Run run) => frame is { } edge
            ? sheet.Framed(run.Elements, SvgSheet.Nothing, holder.Name, edge, Origin)
            : sheet.PictureOf(run.Elements, name: holder.Name, pivot: Origin);

        return Shaped(top, scenery[0].Elements, area, Origin, scenery[0]) with
        {
            Picture = Cut(scenery[0]),
            Extras = [.. scenery.Skip(1).Select(run => new ArtLayer(Cut(run), run.Look, run.Order))],
            Collider = isScene ? ColliderKind.Box : ColliderKind.None,
            Depth = isScene ? 0 : BoxDepth,
        };
    }

    private ArtPiece ObjectPiece(XElement element, Blueprint blueprint)
    {
        // The number is taken before the children are cut, so extras and nested objects get higher
        // ones.
        var own = new Run(ArtLook.Of(element), ++painted);
        List<Run> runs = [own];
        CutChildren(element, runs, mayMerge: true);
        XElement[] apart = [.. runs.Skip(1).SelectMany(run => run.Elements), .. element.Descendants().Where(named.ContainsKey)];
        // What other runs and other objects draw is left out of the area. If nothing is left to
        // measure, as in a group that holds only named objects, the whole element is measured
        // instead.
        var area = sheet.BoundsOf([element], apart.ToHashSet()) ?? sheet.BoundsOf([element]) ?? throw Empty(element);
        var pivot = element.Pivot() ?? area.Centre;
        // A lone shape leaves its own run empty, because only children are added to runs, so
        // anything but a group or a link counts as a picture by itself.
        var hasPicture = own.Elements.Count > 0 || element.Name.LocalName is not ("g" or "a");
        return Shaped(element, element.Name.LocalName is "g" or "a" ? own.Elements : [element], area, pivot, own) with
        {
            Picture = hasPicture ? sheet.PictureOf([element], apart, blueprint.Name, pivot) : null,
            Extras =
                [.. runs.Skip(1).Select(run => new ArtLayer(sheet.PictureOf(run.Elements, pivot: pivot), run.Look, run.Order))],
            Collider = hasPicture || element.Elements().Any(SvgRoles.IsHitShape) ? ColliderKind.Outline : ColliderKind.None,
        };
    }

    private ArtPiece GuidePiece(XElement element)
    {
        var own = new Run(ArtLook.Of(element), ++painted);
        // The list is thrown away, since a guide's shapes are not painted; the walk is for the
        // named objects inside it.
        CutChildren(element, [], mayMerge: true);
        using var shapes = new SvgShapes(sheet, [element], SvgSheet.Nothing);
        var area = shapes.BoundsWithoutStrokes?.ToRect() ?? throw Empty(element);
        var pivot = element.Pivot() ?? area.Centre;
        return Shaped(element, [element], area, pivot, own, exact: true) with
        {
            IsMeasured = element.Name.LocalName == "rect",
            Collider = element.Name.LocalName is "polygon" or "path" or "ellipse" ? ColliderKind.Outline : ColliderKind.None,
        };
    }

    private ArtPiece Shaped(XElement element, List<XElement> drawn, Rect area, Vector2 pivot, Run own, bool exact = false)
    {
        // Hit shapes are looked for among the direct children only. If there are any, they replace
        // the drawing as the source of the hit area and the outlines, and are traced exactly.
        var hitShapes = element.Elements().Where(SvgRoles.IsHitShape).ToList();
        var toLocal = ToUnitsAround(pivot);
        return new ArtPiece
        {
            Place = Vector2.Transform(pivot, ToUnitsAround(Origin)),
            Area = area.Transformed(toLocal),
            HitArea = (sheet.BoundsOf(hitShapes) ?? area).Transformed(toLocal),
            Outlines = OutlinesOf(sheet, hitShapes.Count > 0 ? hitShapes : drawn, exact || hitShapes.Count > 0, toLocal),
            Depth = BoxDepth,
            Look = own.Look,
            Order = own.Order,
        };
    }

    private static Lazy<Vector2[][]> OutlinesOf(
        SvgSheet sheet, List<XElement> shapes, bool exact, Matrix3x2 toLocal)
    {
        // Until the outlines are asked for, the sheet's tree may be let go of.
        var places = new SvgPlaces(shapes);
        // This runs when Value is first read. It must capture the places and not the shapes, which
        // would keep the tree in memory.
        return new(() => OutlinesOf(sheet, places.In(sheet), exact, toLocal));
    }

    private static Vector2[][] OutlinesOf(SvgSheet sheet, XElement[] elements, bool exact, Matrix3x2 toLocal)
    {
        // Effects count towards the outline only if there is nothing else to trace.
        var solid = elements.Where(element => !element.IsEffect()).ToList();
        using var shapes = new SvgShapes(
            sheet, solid.Count > 0 ? solid : elements, SvgSheet.Nothing, withEffects: solid.Count == 0);
        var outlines = exact ? Outlines.Exact(shapes) : Outlines.Silhouette(shapes);
        return Array.ConvertAll(outlines, outline => Array.ConvertAll(outline, point => Vector2.Transform(point, toLocal)));
    }

    /// <summary>
    /// Moves the point to zero, then scales and flips y: 30 to the right of it and 20 below becomes
    /// (30, -20) / PixelsPerUnit.
    /// </summary>
    private static Matrix3x2 ToUnitsAround(Vector2 sheetPoint) =>
        Matrix3x2.CreateTranslation(-sheetPoint) * Matrix3x2.CreateScale(new Vector2(1, -1) / Picture.PixelsPerUnit);

    private static ContentException Empty(XElement element) =>
        element.Error($"\"{element.Id()}\" is an object but has no shapes");
}
