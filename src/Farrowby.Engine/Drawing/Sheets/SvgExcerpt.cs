using System.IO.Hashing;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>
/// Some elements of a sheet as a document of their own, with the groups around them and all that they refer to.
/// It holds its elements by their places, so that the sheet's tree may be let go of until the excerpt is painted.
/// </summary>
internal sealed class SvgExcerpt : IArtwork
{
    /// <summary>Room for smooth edges, even at half size.</summary>
    private const float EdgeMargin = 3;

    private static readonly XNamespace Svg = SvgSheet.Namespace;

    private readonly SvgSheet sheet;
    private readonly SvgPlaces elements;
    private readonly SvgPlaces without;
    private readonly SKRect? limit;
    private string? fingerprint;

    /// <param name="limit">The area that the picture is cut to, if any.</param>
    public SvgExcerpt(SvgSheet sheet, XElement[] elements, IReadOnlySet<XElement> without, SKRect? limit)
        : this(sheet, new SvgPlaces(elements), new SvgPlaces(without), limit, HasGrainIn(elements))
    {
    }

    private SvgExcerpt(SvgSheet sheet, SvgPlaces elements, SvgPlaces without, SKRect? limit, bool hasGrain)
    {
        this.sheet = sheet;
        this.elements = elements;
        this.without = without;
        this.limit = limit;
        HasGrain = hasGrain;
    }

    public bool HasGrain { get; }

    private static bool HasGrainIn(XElement[] elements) => elements is [var first, ..] && first.InheritedData("grain") != "none";

    /// <summary>The texts to set in place of the English ones.</summary>
    private Dictionary<string, string>? Words { get; init; }

    public IArtwork? In(string language) =>
        sheet.Translations.TryGetValue(language, out var words)
        && SheetTranslations.RunsIn(Document()).Any(run => words.ContainsKey(run.Value.Trim()))
            ? new SvgExcerpt(sheet, elements, without, limit, HasGrain) { Words = words }
            : null;

    public SKRect Measure()
    {
        var reach = new SvgReach(sheet, without.In(sheet).ToHashSet());
        var area = elements.In(sheet).Select(reach.InSheet).OfType<SKRect>().DefaultIfEmpty().Aggregate(SKRect.Union);
        SKRect rounded = SKRectI.Ceiling(SKRect.Inflate(area, EdgeMargin, EdgeMargin), outwards: true);
        return limit is { } edge ? SKRect.Intersect(rounded, edge) : rounded;
    }

    /// <summary>
    /// A hash of the excerpt as a document of its own, worked out once: a picture is looked for in the cache each time a room
    /// that shows it is entered, and the sheet's tree need not be read again for that.
    /// </summary>
    public string Fingerprint() => fingerprint ??= Convert.ToHexString(
        XxHash128.Hash(Encoding.UTF8.GetBytes(Document().ToString(SaveOptions.DisableFormatting))));

    public SKPicture Record()
    {
        var document = Document();
        FitFilters(document);
        var area = Measure();
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{area.Left} {area.Top} {area.Width} {area.Height}"));
        document.SetAttributeValue("width", area.Width);
        document.SetAttributeValue("height", area.Height);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(area);
        canvas.Translate(area.Left, area.Top);
        if (area.Width > 0 && area.Height > 0)
        {
            SvgLibrary.Draw(document.ToString(SaveOptions.DisableFormatting), canvas);
        }

        return recorder.EndRecording();
    }

    private XElement Document()
    {
        var chosen = elements.In(sheet).ToHashSet();
        var around = chosen.SelectMany(element => element.Ancestors()).ToHashSet();
        var leftOut = without.In(sheet).ToHashSet();
        var root = sheet.Root;
        var body = new XElement(Svg + "svg", root.Descendants(Svg + "style"), Extract(root, chosen, around, leftOut));
        body.AddFirst(new XElement(Svg + "defs", DefinitionsFor(body)));
        return body;
    }

    private XElement? Extract(XElement element, HashSet<XElement> chosen, HashSet<XElement> around, HashSet<XElement> leftOut)
    {
        if (!chosen.Contains(element) && !around.Contains(element))
        {
            return null;
        }

        var copy = chosen.Contains(element)
            ? Copy(element, leftOut)
            : new XElement(
                element.Name, AttributesOf(element), element.Elements().Select(child => Extract(child, chosen, around, leftOut)));
        if (!element.IsDrawable())
        {
            copy.Name = Svg + "g";
            copy.Attributes().Where(attribute => attribute.Name.LocalName is "viewBox" or "width" or "height").Remove();
        }

        // What is asked for is drawn, though the artist may have hidden it to work on what lies under it.
        Restyle(copy, "display", null);
        return copy;
    }

    private XElement Copy(XElement element, IReadOnlySet<XElement> leftOut)
    {
        var nodes = element.Nodes().Select<XNode, XNode?>(node => node switch
        {
            XText text => text,
            XElement child when (child.IsDrawable() ? child.IsShown() && !leftOut.Contains(child) : !IsDefinition(child)) =>
                Copy(child, leftOut),
            _ => null,
        });
        var copy = new XElement(element.Name, AttributesOf(element), nodes);
        if (Words is not null)
        {
            SheetTranslations.Reword(copy, element, Words);
        }

        foreach (var length in copy.Name == Svg + "rect" ? copy.Attributes().Where(each => each.Value.EndsWith('%')) : [])
        {
            // The excerpt is smaller than the page that these refer to.
            var name = length.Name.LocalName;
            length.SetValue(element.Number(name, 0, name switch
            {
                "x" or "width" => sheet.Area.Size.X,
                "y" or "height" => sheet.Area.Size.Y,
                _ => 1,
            }));
        }

        return copy;
    }

    private static bool IsDefinition(XElement element) => element.Name.Namespace != Svg || element.Name.LocalName is
        "defs" or "style" or "symbol" or "filter" or "pattern" or "mask" or "clipPath" or "linearGradient" or "radialGradient";

    /// <summary>
    /// A transform goes to the library as the one matrix that the sheet measures by: the library reads some lists of steps
    /// otherwise (numbers run together as in "translate(-25-10)"), which drew the group off its measured box, so not at all.
    /// </summary>
    private static IEnumerable<XAttribute> AttributesOf(XElement element) =>
        element.Attributes()
            .Where(attribute => attribute.Name != "id" && !attribute.IsNamespaceDeclaration)
            .Select(attribute => attribute.Name == "transform" ? new XAttribute("transform", MatrixOf(element)) : attribute);

    private static string MatrixOf(XElement element)
    {
        var m = element.Transform();
        return FormattableString.Invariant($"matrix({m.M11:R} {m.M12:R} {m.M21:R} {m.M22:R} {m.M31:R} {m.M32:R})");
    }

    private List<XElement> DefinitionsFor(XElement body)
    {
        var definitions = new List<XElement>();
        var seen = new HashSet<string>();
        for (var waiting = new Queue<XElement>([body]); waiting.TryDequeue(out var user);)
        {
            foreach (var id in user.DescendantsAndSelf().SelectMany(element => element.Links()).Where(seen.Add))
            {
                var definition = Copy(sheet.Definition(id) ?? new XElement(Svg + "g"), SvgSheet.Nothing);
                definition.SetAttributeValue("id", id);
                definitions.Add(definition);
                waiting.Enqueue(definition);
            }
        }

        return definitions;
    }

    /// <summary>
    /// SVG sizes a filter as a share of the shape, which cuts off the shadow of a thin one and wastes time around a wide one.
    /// A filter with data-reach gets a copy for each use, fitted to that shape.
    /// </summary>
    private void FitFilters(XElement document)
    {
        var reach = new SvgReach(sheet, SvgSheet.Nothing);
        var uses = document.Descendants()
            .Select(user => (User: user, Filter: sheet.Linked(user, "filter")))
            .Where(use => use.Filter?.Data("reach") is not null)
            .Select(use =>
                (use.User, Filter: Copy(use.Filter!, SvgSheet.Nothing), Region: reach.Inside(use.User) ?? SKRect.Empty))
            .ToList();
        foreach (var (number, (user, filter, region)) in uses.Index())
        {
            filter.SetAttributeValue("id", $"fitted-{number}");
            filter.SetAttributeValue("filterUnits", "userSpaceOnUse");
            filter.SetAttributeValue("x", region.Left);
            filter.SetAttributeValue("y", region.Top);
            filter.SetAttributeValue("width", region.Width);
            filter.SetAttributeValue("height", region.Height);
            document.Elements().First().Add(filter);
            Restyle(user, "filter", $"url(#fitted-{number})");
        }
    }

    internal static void Restyle(XElement element, string property, string? value)
    {
        if (element.Attribute("style") is { } style)
        {
            style.Value = string.Join(
                ';', style.Value.Split(';').Where(declaration => declaration.Split(':')[0].Trim() != property));
        }

        element.SetAttributeValue(property, value);
    }
}
