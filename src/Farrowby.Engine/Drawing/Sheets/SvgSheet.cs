using System.IO.Compression;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

/// <summary>
/// An SVG file, from which pictures and outlines are cut. Its elements are shared by all worlds: never change them.
/// </summary>
public sealed partial class SvgSheet : IAsset<SvgSheet>
{
    /// <summary>The sheet whose filters, gradients, patterns and symbols every other sheet may refer to.</summary>
    public const string SharedPath = "shared.svg";

    internal static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    private readonly SvgSheet? shared;

    /// <summary>The text of the sheet, deflated, from which its tree is read again once nothing holds it.</summary>
    private readonly byte[] packed;

    private readonly WeakReference<XDocument> tree;
    private readonly Lock reading = new();

    internal SvgSheet(string path, string text, SvgSheet? shared = null)
    {
        Path = path;
        this.shared = shared;
        var document = Parse(text);
        var root = document.Root!;
        Area = ViewBoxOf(root) ?? new Rect(0, 0, root.Number("width"), root.Number("height"));
        if (root.Name != Namespace + "svg" || Area.IsEmpty)
        {
            throw root.Error($"a sheet begins <svg xmlns=\"{Namespace}\" viewBox=\"x y width height\">");
        }

        CollectDefinitions(document);
        tree = new WeakReference<XDocument>(document);
        packed = Pack(text);
        CheckLinks(root, [], []);
    }

    /// <inheritdoc/>
    public static IReadOnlyList<string> Extensions { get; } = [".svg"];

    internal string Path { get; }

    /// <summary>
    /// The svg element, with line numbers, as parsed. The tree is kept only while something holds one of its elements, and
    /// read again when asked for after that: elements got at different times may belong to different copies, so what is
    /// kept for later should be an <see cref="SvgPlaces"/>.
    /// </summary>
    public XElement Root => Current.Root;

    /// <summary>The view box, in pixels with y down.</summary>
    public Rect Area { get; }

    internal Dictionary<string, Dictionary<string, string>> Translations { get; private init; } = [];

    /// <summary>
    /// Reads the sheet, which may refer to what "shared.svg" defines; XML that does not parse, an id used twice, or a link to
    /// nothing throws a <see cref="ContentException"/>.
    /// </summary>
    public static SvgSheet Read(ContentFile file, string? part)
    {
        var shared = file.Path == SharedPath ? null : file.Library.FindFile(SharedPath);
        return new SvgSheet(file.Path, file.ReadText(), shared is null ? null : file.Library.Load<SvgSheet>(shared))
        {
            Translations = SheetTranslations.Of(file),
        };
    }

    /// <summary>The first group, shape or symbol whose id has the same letters and digits as the name.</summary>
    public XElement? Find(string name) => Current.Drawn.GetValueOrDefault(Slug.Of(name));

    /// <summary>The element that <see cref="Find"/> gives; a missing one throws a <see cref="ContentException"/>.</summary>
    public XElement Required(string name) => Find(name) ?? throw Root.Error($"there is no group with the id \"{name}\"");

    internal XElement? Definition(string id) => Current.Definitions.GetValueOrDefault(id) ?? shared?.Definition(id);

    internal XElement? Linked(XElement element, string property) => element.LinkIn(property) is { } id ? Definition(id) : null;

    /// <summary>For a use element, what it shows, and where in its own coordinates.</summary>
    internal (XElement Target, Matrix3x2 Placing)? Used(XElement use)
    {
        if (use.Name.LocalName != "use" || use.Href() is not ['#', .. var id] || Definition(id) is not { } target)
        {
            return null;
        }

        var corner = new Vector2(use.Number("x"), use.Number("y"));
        if (ViewBoxOf(target) is not { } view)
        {
            return (target, Matrix3x2.CreateTranslation(corner));
        }

        var size = new Vector2(use.Number("width", view.Width), use.Number("height", view.Height));
        var scale = Matrix3x2.CreateScale(MathF.Min(size.X / view.Width, size.Y / view.Height));
        return (target, Matrix3x2.CreateTranslation(-view.Centre) * scale * Matrix3x2.CreateTranslation(corner + (size / 2)));
    }

    private static Rect? ViewBoxOf(XElement element) =>
        SvgAttributes.NumbersIn(element.Attribute("viewBox")?.Value ?? "") is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : null;

    /// <summary>The tree as it is, or read again.</summary>
    private Parsed Current
    {
        get
        {
            lock (reading)
            {
                if (!tree.TryGetTarget(out var document))
                {
                    document = Parse(Unpack());
                    CollectDefinitions(document);
                    tree.SetTarget(document);
                }

                return document.Annotation<Parsed>()!;
            }
        }
    }

    private static byte[] Pack(string text)
    {
        using var packing = new MemoryStream();
        using (var deflating = new DeflateStream(packing, CompressionLevel.Fastest))
        {
            deflating.Write(Encoding.UTF8.GetBytes(text));
        }

        return packing.ToArray();
    }

    private string Unpack()
    {
        using var reader = new StreamReader(new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    private XDocument Parse(string text)
    {
        try
        {
            var document = XDocument.Parse(text, LoadOptions.SetLineInfo);
            Compact(document);
            document.AddAnnotation(this);
            return document;
        }
        catch (XmlException error)
        {
            throw new ContentException(Path, error.LineNumber, error.Message);
        }
    }

    /// <summary>
    /// A sheet's tree may be kept for a long time, and its attributes are most of it. The same values come back all
    /// through a sheet ("round", "none", one gradient for a hundred leaves), and the parser gives each a copy of its own and
    /// a line number, which only elements are ever asked for; so each value is held once, and attributes keep no line.
    /// </summary>
    private static void Compact(XDocument document)
    {
        var values = new TextPool();
        foreach (var attribute in document.Descendants().Attributes())
        {
            attribute.RemoveAnnotations<object>();
            attribute.Value = values.Of(attribute.Value);
        }
    }

    // A group that is merely named is no definition, so a group "sky" can be filled with the gradient "sky".
    private void CollectDefinitions(XDocument document)
    {
        var isShared = Path == SharedPath;
        var parsed = new Parsed(document.Root!);
        var used = parsed.Root.Descendants().Select(element => element.Href()).ToHashSet();
        foreach (var element in parsed.Root.Descendants())
        {
            if (element.Id() is not { } id)
            {
                continue;
            }

            if (element.IsDrawable() || element.Name.LocalName == "symbol")
            {
                parsed.Drawn.TryAdd(Slug.Of(id), element);
            }

            if ((isShared || !element.IsDrawable() || used.Contains('#' + id)) && !parsed.Definitions.TryAdd(id, element))
            {
                throw element.Error($"the id \"{id}\" is already used on line {((IXmlLineInfo)parsed.Definitions[id]).LineNumber}");
            }
        }

        // Every element leads up to its document, so the document keeps these for as long as any element is held.
        document.AddAnnotation(parsed);
    }

    private void CheckLinks(XElement element, HashSet<XElement> open, HashSet<XElement> sound)
    {
        if (sound.Contains(element))
        {
            return;
        }

        open.Add(element);
        if (element.Href() is { } href && !href.StartsWith('#') && !href.StartsWith("data:", StringComparison.Ordinal))
        {
            throw element.Error($"\"{href}\" is outside this sheet; put what several sheets use into {SharedPath}");
        }

        var linked = element.Name.LocalName == "style" ? [] : element.Links().Select(id =>
            Definition(id) ?? throw element.Error($"nothing has the id \"{id}\", here or in {SharedPath}"));
        foreach (var next in linked.Concat(element.Elements()))
        {
            CheckLinks(open.Contains(next) ? throw element.Error("this leads back to itself") : next, open, sound);
        }

        open.Remove(element);
        sound.Add(element);
    }

    /// <summary>A tree of the sheet, and its elements by id.</summary>
    private sealed class Parsed(XElement root)
    {
        public XElement Root { get; } = root;

        public Dictionary<string, XElement> Definitions { get; } = [];

        public Dictionary<string, XElement> Drawn { get; } = [];
    }
}
