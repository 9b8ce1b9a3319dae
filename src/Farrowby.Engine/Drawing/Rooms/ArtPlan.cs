using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

/// <summary>A sheet shared out among the objects of a scene or a template. It is worked out once, for all worlds.</summary>
internal sealed class ArtPlan
{
    /// <summary>The object of a scene that holds the scenery and gives the sheet its depth.</summary>
    public const string BackgroundName = "Background";

    private ArtPlan(ContentNode art, Blueprint holder, IEnumerable<Blueprint> candidates, bool isScene)
    {
        var (file, part) = art.AsFileAndPart();
        Sheet = SvgSheet.Extensions.Contains(file.Extension)
            ? file.Library.Load<SvgSheet>(file)
            : throw art.Error("art is an .svg file");
        var top = part is null ? Sheet.Root : Sheet.Find(part) ?? throw art.Error($"{file} has no group \"{part}\"");
        this.part = part;
        Holder = holder;
        var cutter = new ArtCutter(
            Sheet, top, holder, candidates.SelectMany(WithDescendants).Where(each => each != holder), isScene);
        Pieces = cutter.Pieces;
        Origin = cutter.Origin;
    }

    private readonly string? part;

    public SvgSheet Sheet { get; }

    /// <summary>The sheet's group that the art is cut from, looked up again at each call: the plan holds no tree.</summary>
    public XElement Top => part is null ? Sheet.Root : Sheet.Required(part);

    /// <summary>The point of the sheet that lies at the holder's origin.</summary>
    public Vector2 Origin { get; }

    /// <summary>The object that gets whatever belongs to no other.</summary>
    public Blueprint Holder { get; }

    public IReadOnlyDictionary<Blueprint, ArtPiece> Pieces { get; }

    /// <summary>Every picture that the sheet gives to the objects.</summary>
    public IEnumerable<Picture> Pictures => Pieces.Values
        .SelectMany(piece => piece.Extras.Select(extra => extra.Picture).Prepend(piece.Picture))
        .OfType<Picture>();

    public static ArtPlan? Of(SceneFile scene) => scene.Node["art"] is { IsEmpty: false } art
        ? art.File.Library.Cached(scene, () => new ArtPlan(art, BackgroundOf(scene, art), scene.Objects, isScene: true))
        : null;

    public static ArtPlan? Of(Blueprint blueprint) => blueprint.Node["art"] is { IsEmpty: false } art
        ? art.File.Library.Cached(blueprint, () => new ArtPlan(art, blueprint, blueprint.Children, isScene: false))
        : null;

    private static Blueprint BackgroundOf(SceneFile scene, ContentNode art) =>
        scene.Objects.FirstOrDefault(each => each.Name == BackgroundName)
        ?? throw art.Error($"a scene with art needs an object \"{BackgroundName}\" to hold its scenery");

    // The children of an object with art of its own are looked for there.
    private static IEnumerable<Blueprint> WithDescendants(Blueprint blueprint) =>
        blueprint.Node["art"] is { IsEmpty: false }
            ? [blueprint]
            : blueprint.Children.SelectMany(WithDescendants).Prepend(blueprint);
}
