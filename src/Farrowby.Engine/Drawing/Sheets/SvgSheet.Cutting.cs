using System.Collections.Frozen;
using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

// Pictures and geometry of chosen elements. All is in sheet pixels, and nothing here paints.
public sealed partial class SvgSheet
{
    internal static readonly IReadOnlySet<XElement> Nothing = FrozenSet<XElement>.Empty;

    /// <summary>
    /// The elements as they lie in the sheet, under the transforms, styles and filters of the groups around them.
    /// </summary>
    /// <param name="without">Elements inside them to leave out.</param>
    /// <param name="pivot">The point that a sprite holds the picture by; its middle when null.</param>
    public Picture PictureOf(
        IEnumerable<XElement> elements, IEnumerable<XElement>? without = null, string? name = null, Vector2? pivot = null)
    {
        var chosen = elements.ToArray();
        var leftOut = without?.ToHashSet() ?? Nothing;
        var area = BoundsOf(chosen, leftOut) ?? new Rect(pivot ?? Vector2.Zero, Vector2.Zero);
        var artwork = new SvgExcerpt(this, chosen, leftOut, limit: null);
        return new Picture(name ?? chosen.FirstOrDefault()?.Id() ?? Path, area, artwork, pivot);
    }

    /// <summary>The box around the elements' shapes and strokes, without shadows and glows; null when they have none.</summary>
    public Rect? BoundsOf(IEnumerable<XElement> elements, IReadOnlySet<XElement>? without = null)
    {
        var chosen = elements.ToArray();
        using var solid = new SvgShapes(this, chosen, without ?? Nothing);
        using var faint = solid.All.Count == 0 ? new SvgShapes(this, chosen, without ?? Nothing, withEffects: true) : null;
        return (faint ?? solid).Bounds?.ToRect();
    }

    /// <summary>A picture as large as a frame, to which it is cut.</summary>
    internal Picture Framed(
        IEnumerable<XElement> elements, IReadOnlySet<XElement> without, string name, Rect frame, Vector2? pivot) =>
        new(name, frame, new SvgExcerpt(this, [.. elements], without, frame.ToSkia()), pivot);

    /// <summary>The whole sheet or a symbol in its view box, or a group as large as its shapes.</summary>
    internal Picture PictureOf(XElement element, string name) => FrameOf(element) switch
    {
        null => PictureOf([element], name: name, pivot: element.Pivot()),
        { } frame when element.Property("overflow") == "visible" =>
            new Picture(name, frame, new SvgExcerpt(this, [element], Nothing, limit: null), element.Pivot()),
        { } frame => Framed([element], Nothing, name, frame, element.Pivot()),
    };

    internal Rect? FrameOf(XElement element) => element == Root ? Area : ViewBoxOf(element);
}
