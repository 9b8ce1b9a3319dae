/*
 * Works out the look of an element by recursion up to the document's root, where Plain stands in
 * for a missing parent. Each value comes from the nearest element that sets it.
 */
using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

/// <summary>How a part of a sheet is to be drawn, from its data attributes and those of the groups around it.</summary>
internal sealed record ArtLook(string Layer, int Order, Blend Blend, bool Lit)
{
    private static readonly ArtLook Plain = new(Visual.DefaultLayer, 0, Blend.Normal, Lit: true);

    /// <summary>
    /// Records compare by value, so a look that spells out the defaults is plain too.
    /// </summary>
    public bool IsPlain => this == Plain;

    public static ArtLook Of(XElement? element)
    {
        if (element is null)
        {
            return Plain;
        }

        var outer = Of(element.Parent);
        // No value leads back to normal inside a group that sets a blend.
        var blend = element.Data("blend") switch
        {
            null => outer.Blend,
            "additive" => Blend.Additive,
            "multiply" => Blend.Multiply,
            _ => throw element.Error("data-blend is \"additive\" or \"multiply\""),
        };
        var lit = element.Data("lit") switch
        {
            null => outer.Lit,
            "yes" => true,
            "no" => false,
            _ => throw element.Error("data-lit is \"yes\" or \"no\""),
        };
        return new ArtLook(element.Data("layer") ?? outer.Layer, (int)element.Number("data-order", outer.Order), blend, lit);
    }

    /// <summary>
    /// Must list each attribute that Of reads, or the cutter would take a group whole and miss a
    /// look set inside it.
    /// </summary>
    public static bool IsSetOn(XElement element) =>
        element.Attributes().Any(each => each.Name.LocalName is "data-layer" or "data-order" or "data-blend" or "data-lit");

    public void ApplyTo(Visual visual) =>
        (visual.SortingLayer, visual.SortingOrder, visual.Blend, visual.Lit) = (Layer, Order, Blend, Lit);
}
