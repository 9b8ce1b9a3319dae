/*
 * Turns each row of the gallery files into a rogue with a name, a level and, if the row names a
 * rig, a still picture. The sorted result is cached with the content, and OnCreated appends it to
 * the gallery on the same object.
 */
using static Farrowby.Game.Frontend.RoguesGallery;

namespace Farrowby.Game.Frontend;

/// <summary>Gives the gallery its rows: the game's own cast, gathered from every "gallery.yaml".</summary>
public sealed class GalleryCast : Component
{
    private const string DefaultPart = "head";
    /// <summary>
    /// The two levels lie on either side of GoldPlaqueAbove, which is 49, in RoguesGallery.
    /// </summary>
    private const float GoldLevel = 50;
    private const float RedLevel = 48;

    /// <summary>In descending order, as the gallery keeps them.</summary>
    public static IReadOnlyList<GalleryRogue> Of(ContentLibrary content) => content.Cached<GalleryRogue[]>(content, () =>
    [
        .. content.Files.Where(file => file.FileName == "gallery.yaml")
            .SelectMany(file => file.ReadYaml().Entries)
            .Select(row => Read(row.Key.Text, row.Value))
            .OrderByDescending(rogue => WithoutArticle(rogue.name), StringComparer.OrdinalIgnoreCase),
    ]);

    protected override void OnCreated() => Get<RoguesGallery>()?.names.AddRange(Of(World.Content));

    /// <summary>
    /// "The Baker" sorts as "Baker"; the space in the test leaves "Theo" whole.
    /// </summary>
    private static string WithoutArticle(string name) => name.StartsWith("The ", StringComparison.Ordinal) ? name[4..] : name;

    private static GalleryRogue Read(string name, ContentNode row)
    {
        row.AllowOnly("rig", "part", "frame", "gold");
        return new GalleryRogue(name, row["gold"]?.As<bool>() == true ? GoldLevel : RedLevel)
        {
            Likeness = row["rig"]?.As<RigSheet>() is { } rig ? rig.Still(FrameOf(rig, row)) : null,
        };
    }

    /// <summary>A square for head and shoulders, or for the whole of a figure that has no head of its own.</summary>
    private static Rect FrameOf(RigSheet rig, ContentNode row)
    {
        // A frame written in the row wins over any part: X and Y are the centre, Z the side.
        if (row["frame"]?.As<Vector3>() is { } frame)
        {
            return Square(frame.XY(), frame.Z);
        }

        if (rig.AreaAtRest(row["part"]?.Text ?? DefaultPart) is { } head)
        {
            // A head 40 wide and 60 high gets a side of 60 * 1.55 = 93, and a centre moved by 7.44
            // in Y.
            var side = MathF.Max(head.Width, head.Height) * 1.55f;
            return Square(head.Centre + new Vector2(0, side * 0.08f), side);
        }

        // Only a part named in the row is an error when absent; a missing default head falls
        // through to the whole figure.
        if (row["part"] is { } part)
        {
            throw part.Error("the rig shows no such part at rest");
        }

        // A rig with no area at rest yields a square of side zero.
        var whole = rig.AreaAtRest() ?? default;
        return Square(whole.Centre, MathF.Max(whole.Width, whole.Height) * 1.15f);
    }

    private static Rect Square(Vector2 centre, float side) => new Rect(centre, Vector2.Zero).Inflated(side / 2);
}
