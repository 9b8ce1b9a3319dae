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

    public static IEnumerable<ContentException> Faults(ContentLibrary content, int level) =>
        RoomModel.Of(content, level) is { } room ? Faults(content, level, room) : [];

    /// <summary>The faults of a room whose model is built already.</summary>
    internal static IEnumerable<ContentException> Faults(ContentLibrary content, int level, RoomModel room)
    {
        var cast = Cast.Of(content);
        return Measure(content, level, room, cast)
            .Where(figure => MathF.Abs((figure.Drawn / figure.Expected) - 1) > Leeway)
            .Select(figure => figure.Object.Blueprint!.Node.Error(string.Create(CultureInfo.InvariantCulture,
                $"\"{figure.Object.Name}\" is drawn {figure.Drawn:0.00} units tall, but {figure.Member} stands {figure.Expected:0.00} "
                + $"there: {cast.HeightOf(figure.Member):0.00} in the cast at a depth of {figure.Depth:0.00}. Give it "
                + $"scale {figure.Scale * figure.Expected / figure.Drawn:0.###}, or put data-depth on its guide if it stands off the floor")));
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
