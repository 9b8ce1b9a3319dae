namespace Farrowby.Game.Dialogue;

// Markers over everything that can be clicked: a cross for a thing, an arrow for an exit, a bubble for a character.
public sealed partial class Gui
{
    private const float HintTime = 3;
    private const float HintRadius = 4;

    /// <summary>How far apart two markers must stand to be told apart.</summary>
    private const float MarkerSpacing = 0.7f;

    private const float RayLength = 30f;
    private const int SpotSteps = 9;

    // Shares of a thing's extent, from the middle outwards, where its cross may go.
    private static readonly Vector2[] Spots =
    [
        .. Enumerable.Range(0, SpotSteps * SpotSteps)
            .Select(i => (new Vector2(i % SpotSteps, i / SpotSteps) + new Vector2(0.5f)) / SpotSteps)
            .OrderBy(share => Vector2.DistanceSquared(share, new Vector2(0.5f))),
    ];

    private static readonly string[] ThingTags =
        [Tags.InteractiveObject, Tags.InteractiveObjectAndWalkbehind, Tags.InteractiveObjectNonBlock, Tags.Tappable];

    private static readonly string[] ExitTags = [Tags.Exit, Tags.WalkbehindAndExit, Tags.RegionAndExit];
    private static readonly string[] CharacterTags = [Tags.Npc, Tags.NpcAndWalkbehind];

    private readonly List<HintMarker> markers = [];

    public Template? TheX { get; set; }

    public Template? TheArrowAsHint { get; set; }

    public Template? ChatHint { get; set; }

    /// <summary>Markers are showing, and further requests are ignored.</summary>
    public bool deactivateHints { get; set; }

    /// <summary>Marks the whole room, or only what lies near a point.</summary>
    public void HintHighlight(Vector2 point = default)
    {
        if (deactivateHints)
        {
            return;
        }

        deactivateHints = true;
        TFGUI.FireOverlayHotspotHints();

        // Exits and people first, whose markers have fixed places; each thing's cross then keeps clear of them.
        foreach (var (hotspot, centre) in Markable(ExitTags, point))
        {
            var arrow = Mark(TheArrowAsHint, centre + StepIntoRoom(hotspot.ExitVector), IsOutOfPadsReach(hotspot));
            arrow?.Turn(hotspot.ExitVector.Z);
        }

        foreach (var (hotspot, centre) in Markable(CharacterTags, point))
        {
            Mark(ChatHint, AtTheHead(hotspot.Owner, centre), PersistentScript.GamePadCurrentlyActive && hotspot.NotVisibleWhenUsingGamePad);
        }

        foreach (var (hotspot, centre) in Markable(ThingTags, point))
        {
            Mark(TheX, OnTheThing(hotspot.Owner, centre), IsOutOfPadsReach(hotspot));
        }

        CallAfter(nameof(HideHints), HintTime);
    }

    public void HideHints()
    {
        markers.ForEach(marker => marker.FadeAway());
        CallAfter(nameof(ClearXs), HintMarker.FadeTime + 0.1f);
    }

    public void ClearXs()
    {
        markers.ForEach(marker => marker.Remove());
        markers.Clear();
        deactivateHints = false;
    }

    private static bool IsOutOfPadsReach(ObjectInteractive hotspot) => PersistentScript.GamePadCurrentlyActive
        && (hotspot.NotVisibleWhenUsingGamePad || TFConsoleInputModule.IsWithinBoundsOfOverlayStatic(hotspot.Owner));

    // An exit that does not say where its arrow goes has it drawn back from the edge of the picture.
    private static Vector3 StepIntoRoom(Vector3 exitVector) => MathF.Abs(exitVector.X) < 0.01f && MathF.Abs(exitVector.Y) < 0.01f
        ? new Vector3(exitVector.Z > 180 ? -0.5f : 0.5f, 0, 0)
        : Vector3.Zero;

    private IEnumerable<(ObjectInteractive Hotspot, Vector3 Centre)> Markable(string[] tags, Vector2 near)
    {
        foreach (var thing in tags.SelectMany(World.FindAllTagged))
        {
            var centre = FunctionCalls.GetObjectsCenter(thing);
            if (thing.Get<ObjectInteractive>() is { DontShowHotspot: false } hotspot
                && centre != FunctionCalls.outside
                && (near.IsZero() || Vector2.Distance(centre.XY(), near) < HintRadius))
            {
                yield return (hotspot, centre);
            }
        }
    }

    // A bubble over a light shirt or a white beard is lost; on the top of the head it stands against the room.
    private static Vector3 AtTheHead(SceneObject figure, Vector3 centre) =>
        figure.Get<Visual>() is { Enabled: true } visual && visual.Bounds.Max.Y > centre.Y
            ? centre with { Y = visual.Bounds.Max.Y }
            : centre;

    /// <summary>
    /// A spot where a click would land on the thing, as near its middle as that allows and clear of the markers placed so far;
    /// the middle of a thing's box may lie beside it, or on another thing.
    /// </summary>
    private Vector3 OnTheThing(SceneObject thing, Vector3 centre)
    {
        if (thing.Get<Collider>() is not { Enabled: true } collider || Camera.Main is not { } camera)
        {
            return centre;
        }

        var (min, max) = (collider.Bounds.Min, collider.Bounds.Max);
        foreach (var share in Spots)
        {
            var spot = new Vector3(float.Lerp(min.X, max.X, share.X), float.Lerp(min.Y, max.Y, share.Y), centre.Z);
            if (markers.All(marker => Vector2.Distance(marker.Place.XY(), spot.XY()) >= MarkerSpacing) && ClickedAt(camera, spot) == thing)
            {
                return spot;
            }
        }

        return centre;
    }

    // What a click on this point of the room would land on, as the dispatcher judges it.
    private SceneObject? ClickedAt(Camera camera, Vector3 point)
    {
        var ray = camera.RayThrough(camera.WorldToScreen(point).XY());
        return World.Physics.Cast(ray, RayLength)?.Owner is { } hit && hit.Tag != Tags.Background
            ? hit
            : World.Physics.CastAtShapes(ray, RayLength)?.Owner;
    }

    private HintMarker? Mark(Template? template, Vector3 position, bool hidden)
    {
        if (template is null || hidden)
        {
            return null;
        }

        var marker = new HintMarker(World.Spawn(template), position);
        markers.Add(marker);
        return marker;
    }

    private void DropHints()
    {
        CancelCalls(nameof(HideHints));
        CancelCalls(nameof(ClearXs));
        ClearXs();
    }
}
