using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

/// <summary>
/// Elements of a sheet remembered by where they stand in it, as the child numbers on the way down from its root. Holding
/// them does not hold the sheet's tree, and they are found again in a tree read afresh.
/// </summary>
internal sealed class SvgPlaces
{
    private readonly int[][] places;

    public SvgPlaces(IEnumerable<XElement> elements) => places = [.. elements.Select(PlaceOf)];

    /// <summary>The elements in the sheet's tree of the moment, in the order given.</summary>
    public XElement[] In(SvgSheet sheet)
    {
        var root = sheet.Root;
        return Array.ConvertAll(places, place => place.Aggregate(root, (parent, index) => parent.Elements().ElementAt(index)));
    }

    private static int[] PlaceOf(XElement element)
    {
        var steps = new List<int>();
        for (var at = element; at.Parent is { } parent; at = parent)
        {
            steps.Add(at.ElementsBeforeSelf().Count());
        }

        steps.Reverse();
        return [.. steps];
    }
}
