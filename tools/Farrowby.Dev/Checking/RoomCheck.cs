/*
 * Checks a built room in three passes: the floor points named in its code, the names of its
 * hotspots, and whether a press can reach them. Faults picks the hotspots once, and CanBeHit
 * relies on that choice for a collider to be there.
 */
namespace Farrowby.Dev.Checking;

/// <summary>Proves of a room that its walks end on the floor and its hotspots can be hit.</summary>
internal static class RoomCheck
{
    /// <summary>
    /// Added to a hotspot's LocalizedNameNo to get its row: 12 is looked up as 6012. Only -2 skips
    /// the lookup.
    /// </summary>
    private const int FirstDisplayName = 6000;

    public static IEnumerable<ContentException> Faults(ContentLibrary content, RoomModel room)
    {
        var table = TextTable.Of(content);
        var hotspots = room.All<ObjectInteractive>().Where(each => each != room.Script && each.Get<Collider>() is not null).ToList();
        return
        [
            .. room.Source.FloorPoints.Where(point => !room.IsWalkable(point.Value))
                .Select(point => point.Error($"{point.Value} is not on walkable ground; widen the floor in the art's guides")),
            .. hotspots.Where(each => each.LocalizedNameNo != -2 && table.Row(FirstDisplayName + each.LocalizedNameNo) is null)
                .Select(each => Error(each, "has no display name; give it the LocalizedNameNo of a written line, or -2 for none")),
            .. hotspots.Where(each => !CanBeHit(room, each.Owner))
                .Select(each => Error(each, "cannot be hit: its collider is empty, or others cover it")),
        ];
    }

    private static ContentException Error(Component hotspot, string problem) =>
        hotspot.Owner.Blueprint!.Node.Error($"\"{hotspot.Name}\" {problem}");

    // What starts hidden, or waits in the wings for a script to bring it on, is proved by the sweep.
    private static bool CanBeHit(RoomModel room, SceneObject hotspot)
    {
        var collider = hotspot.Get<Collider>()!;
        var inPicture = AreaOf(collider).Intersection(room.Script.Get<Collider>() is { } picture ? AreaOf(picture) : default);
        // Only the first object that the ray from the camera's depth meets counts, so a hotspot
        // behind another fails at that point.
        bool Hits(Vector2 point) => PressRay.Along(room.World, new Ray(point.WithZ(Depth.Camera), Vector3.UnitZ))?.Object == hotspot;
        // With a picture from 0 to 10 across, a hotspot from 12 to 14 passes unsearched, and one
        // from 9 to 11 is searched from 9 to 10 only.
        return !collider.IsRunning
            || (inPicture.IsEmpty && !AreaOf(collider).IsEmpty)
            || Aim.Search(inPicture, Hits) is not null;
    }

    private static Rect AreaOf(Collider collider) => Rect.Between(collider.Bounds.Min.XY(), collider.Bounds.Max.XY());
}
