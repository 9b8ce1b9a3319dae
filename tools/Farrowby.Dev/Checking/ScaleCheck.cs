using System.Globalization;

namespace Farrowby.Dev.Checking;

/// <summary>
/// Proves of every figure in a room that it is drawn at its height in the cast's table, made smaller by the depth at which it
/// stands, just as Tansy is at that place.
/// </summary>
public static class ScaleCheck
{
    /// <summary>Within this share of its height a figure looks right beside Tansy; beyond it, one of the two looks wrong.</summary>
    public const float Leeway = 0.08f;

    /// <summary>How much larger a raised floor may make a figure than the ground at the same height of the screen.</summary>
    public const float Raised = 4f / 3;

    public static IEnumerable<ContentException> Faults(ContentLibrary content, int level) =>
        RoomModel.Of(content, level) is { } room ? Faults(content, level, room) : [];

    /// <summary>The faults of a room whose model is built already.</summary>
    internal static IEnumerable<ContentException> Faults(ContentLibrary content, int level, RoomModel room)
    {
        var cast = Cast.Of(content);
        return TooNear(room).Concat(Measure(content, level, room, cast)
            .Where(figure => MathF.Abs((figure.Drawn / figure.Expected) - 1) > Leeway)
            .Select(figure => figure.Object.Blueprint!.Node.Error(string.Create(CultureInfo.InvariantCulture,
                $"\"{figure.Object.Name}\" is drawn {figure.Drawn:0.00} units tall, but {figure.Member} stands {figure.Expected:0.00} "
                + $"there: {cast.HeightOf(figure.Member):0.00} in the cast at a depth of {figure.Depth:0.00}. Give it "
                + $"scale {figure.Scale * figure.Expected / figure.Drawn:0.###}, or put data-depth on its guide if it stands off the floor"))));
    }

    /// <summary>
    /// A figure stands as far off on a raised floor, such as a deck or a stage, as on the ground at the height of the screen
    /// where his feet are, or a little nearer: raised a quarter of the eye's height above the ground, he is a third larger there.
    /// A floor that makes him larger still beside the room's ground is drawn at a depth the picture does not have, and every
    /// figure measured by it, Tansy too, passes though it is too large beside those on the ground.
    /// </summary>
    internal static IEnumerable<ContentException> TooNear(RoomModel room)
    {
        var floors = room.All<Walkways>().Where(walkway => walkway.Owner.ActiveInScene).ToList();
        if (floors.Count < 2)
        {
            yield break;
        }

        var ground = floors.MaxBy(walkway => walkway.GetBounds().Size.X * walkway.GetBounds().Size.Y)!;
        var (bottom, top) = (ground.GetBounds().Min.Y, ground.GetBounds().Max.Y);
        foreach (var floor in floors.Where(floor => floor != ground))
        {
            var (low, high) = (MathF.Max(bottom, floor.GetBounds().Min.Y), MathF.Min(top, floor.GetBounds().Max.Y));
            var height = (low + high) / 2;
            if (high > low && floor.ScaleAt(height) > ground.ScaleAt(height) * Raised)
            {
                yield return floor.Owner.Blueprint!.Node.Error(string.Create(CultureInfo.InvariantCulture,
                    $"\"{floor.Owner.Name}\" gives a figure {floor.ScaleAt(height):0.00} at a height of {height:0.00}, but the ground beside "
                    + $"it, \"{ground.Owner.Name}\", gives {ground.ScaleAt(height):0.00}: no raised floor stands more than a third nearer"));
            }
        }
    }

    /// <summary>
    /// Every figure of the cast that stands in the room, how tall it is drawn and how tall it should be. A rig of the cast that
    /// is no figure, such as a tin toy on the race board or a sleeper in his bed, is left alone.
    /// </summary>
    internal static IEnumerable<Measured> Measure(ContentLibrary content, int level, RoomModel room, Cast cast)
    {
        var art = content.Levels[level].ReadYaml()["art"] is { } path ? content.Load<SvgSheet>(path.AsFileAndPart().File) : null;
        foreach (var rig in room.All<Rig>())
        {
            var figure = rig.Owner;
            if (!rig.Figure || rig.Sheet is not { } sheet || cast.MemberDrawnIn(sheet) is not { } member)
            {
                continue;
            }

            var depth = art?.Find(figure.Name)?.Attribute("data-depth") is { } stated
                ? float.Parse(stated.Value, CultureInfo.InvariantCulture)
                : room.DepthAt(figure.Position.XY());
            var nearness = (Depth.Background - Depth.Camera) / (figure.Position.Z - Depth.Camera);
            var drawn = cast.DrawnHeightOf(member) * figure.Scale.Y * nearness;
            yield return new Measured(figure, member, drawn, cast.HeightOf(member) * depth, depth, figure.Scale.Y);
        }
    }

    internal sealed record Measured(SceneObject Object, string Member, float Drawn, float Expected, float Depth, float Scale);
}
