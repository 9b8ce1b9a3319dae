using System.Xml.Linq;

namespace Farrowby.Engine.Animation;

/// <summary>
/// The drawing of a cut-out figure: an SVG sheet, or one group of it, whose origin is the figure's. Each group or shape
/// with a data-part is a part; parts of one name, as in a figure's several views, are posed together. A sheet that
/// extends another holds only props, each of which is fastened to a part of that figure.
/// </summary>
public sealed partial class RigSheet : IAsset<RigSheet>
{
    private const string WholeFigure = "rig";
    private readonly Dictionary<string, int> slots = [];
    private readonly HashSet<(string Part, string Frame)> frames = [];
    private readonly List<Picture> pictures = [];

    private RigSheet(SvgSheet sheet, XElement figure, string source)
    {
        Source = source;
        Root = ReadPart(sheet, figure, WholeFigure);
        var box = figure.Data("box") is { } text && SvgAttributes.NumbersIn(text) is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : Root.PicturesAtRest().Select(picture => picture.SheetArea).DefaultIfEmpty().Aggregate((a, b) => a.Union(b));
        Area = box.Transformed(ToUnits);
    }

    private RigSheet(SvgSheet sheet, XElement props, RigSheet figure)
    {
        (slots, frames, pictures) = (new(figure.slots), [.. figure.frames], [.. figure.pictures]);
        (Root, Area, Source) = (figure.Root, figure.Area, figure.Source);
        foreach (var prop in props.Elements().Where(element => element.IsShown()))
        {
            if (prop.Data("part") is not { } name || prop.Data("on") is not { } holder || !slots.ContainsKey(holder))
            {
                throw prop.Error("a prop needs a data-part, and a data-on that names a part of the figure");
            }

            Root = Root.With(ReadPart(sheet, prop, name), holder);
        }
    }

    /// <inheritdoc/>
    public static IReadOnlyList<string> Extensions { get; } = [".svg"];

    /// <summary>The figure's box in its own units. It does not follow the pose, so that bubbles hold still.</summary>
    public Rect Area { get; }

    internal IReadOnlyList<Picture> Pictures => pictures;

    /// <summary>
    /// Where the figure is drawn, as "characters/lucky/rig.svg" or "figures.svg#gull"; for a sheet of props, where the figure
    /// that they are fastened to is drawn.
    /// </summary>
    public string Source { get; }

    internal static Matrix3x2 ToUnits { get; } = Matrix3x2.CreateScale(1f / Picture.PixelsPerUnit, -1f / Picture.PixelsPerUnit);

    internal RigPart Root { get; }

    internal int SlotCount => slots.Count;

    /// <summary>
    /// Reads the figure drawn by the sheet, or by the group named after the "#". A group with data-extends is read as props on
    /// the other rig that it names.
    /// </summary>
    public static RigSheet Read(ContentFile file, string? part)
    {
        var sheet = file.Library.Load<SvgSheet>(file);
        var drawing = part is null ? sheet.Root : sheet.Required(part);
        if (drawing.Data("extends") is not { } path)
        {
            return new RigSheet(sheet, drawing, part is null ? file.Path : $"{file.Path}#{part}");
        }

        var figure = file.Resolve(path) is { } other && other != file
            ? other
            : throw drawing.Error($"there is no other rig \"{path}\"");
        return new RigSheet(sheet, drawing, file.Library.Load<RigSheet>(figure));
    }

    internal int? SlotOf(string part) => slots.TryGetValue(part, out var slot) ? slot : null;

    internal bool HasFrame(string part, string frame) => frames.Contains((part, frame));

    private RigPart ReadPart(SvgSheet sheet, XElement group, string name)
    {
        slots.TryAdd(name, slots.Count);
        List<RigPiece> pieces = [];
        ReadPieces(sheet, group, pieces);
        var showsOneFrame = group.Data("frames") is not null;
        var inner = pieces.Select(piece => piece.Part).OfType<RigPart>().Select(part => part.Name).ToList();
        if (showsOneFrame)
        {
            frames.UnionWith(inner.Select(frame => (name, frame)));
        }

        return new RigPart(name, slots[name], group.Pivot() ?? Vector2.Transform(default, group.ToSheet()), [.. pieces])
        {
            StartsHidden = group.Data("hidden") is not null,
            Frames = showsOneFrame ? [.. inner] : [],
        };
    }

    // Shapes that lie between two parts become one picture, so that paint order is kept with the fewest pictures.
    private void ReadPieces(SvgSheet sheet, XElement group, List<RigPiece> pieces)
    {
        List<XElement> run = group.Elements().Any(SvgRoles.IsDrawable) ? [] : [group];
        foreach (var element in group.Elements().Where(element => element.IsShown()))
        {
            if (element.Data("part") is { } name)
            {
                EndRun();
                pieces.Add(new RigPiece(null, ReadPart(sheet, element, name)));
            }
            else if (element.Descendants().Any(inner => inner.Data("part") is not null))
            {
                EndRun();
                ReadPieces(sheet, element, pieces);
            }
            else
            {
                run.Add(element);
            }
        }

        EndRun();

        void EndRun()
        {
            if (run.Count > 0)
            {
                pictures.Add(sheet.PictureOf([.. run]));
                pieces.Add(new RigPiece(pictures[^1], null));
                run.Clear();
            }
        }
    }
}
