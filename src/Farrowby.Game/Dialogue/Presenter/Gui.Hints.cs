namespace Farrowby.Game.Dialogue;

// Markers over everything that can be clicked: a cross for a thing, an arrow for an exit, a bubble for a character.
public sealed partial class Gui
{
    private const float HintTime = 3;
    private const float HintRadius = 4;

    /// <summary>How far apart two markers must stand to be told apart.</summary>
    private const float MarkerSpacing = 0.7f;

    /// <summary>How finely a thing is searched for a spot for its cross.</summary>
    private const int SpotSteps = 9;

    /// <summary>How far inside the view an arrow for an exit beyond it is drawn: clear of the buttons in its corners.</summary>
    private static readonly Vector2 ArrowMarginOfView = new(0.06f, 0.18f);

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
            var (place, degrees, beyondView) = WithinView(centre + StepIntoRoom(hotspot.ExitVector), hotspot.ExitVector.Z);

            // Ways out that lie beyond the same stretch of the edge share its arrow.
            if (!beyondView || IsClearOfMarkers(place.XY()))
            {
                Mark(TheArrowAsHint, place, IsOutOfPadsReach(hotspot))?.Turn(degrees);
            }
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

    /// <summary>
    /// Where the arrow of an exit is drawn, and which way it points. An exit beyond the edge of the view, as at the far ends of
    /// a room that scrolls, has its arrow at that edge, pointing the way to it, so that the player sees there is a way out.
    /// </summary>
    private (Vector3 Place, float Degrees, bool BeyondView) WithinView(Vector3 place, float degrees)
    {
        if (Camera.Main is not { } camera)
        {
            return (place, degrees, false);
        }

        var screen = World.Screen.Size;
        var seen = camera.WorldToScreen(place);
        if (Vector2.Clamp(seen.XY(), Vector2.Zero, screen) == seen.XY())
        {
            return (place, degrees, false);
        }

        var margin = screen * ArrowMarginOfView;
        var atEdge = camera.ScreenToWorld(Vector2.Clamp(seen.XY(), margin, screen - margin).WithZ(seen.Z));
        var way = place.XY() - atEdge.XY();

        // The arrow's picture points up, and turns anticlockwise.
        return (atEdge, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90, true);
    }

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
    /// A spot where a click would land on the thing, as near its middle as that allows and clear of the markers placed so far
    /// and of the buttons over the room, such as the satchel's in the corner; the middle of a thing's box may lie beside it, or
    /// on another thing. Where every such spot is crowded or covered, the middle still serves if a click lands there, and
    /// otherwise the spot nearest it that a click would find.
    /// </summary>
    private Vector3 OnTheThing(SceneObject thing, Vector3 centre)
    {
        if (PressRay.ColliderOf(thing)?.Bounds is not { } bounds || Camera.Main is not { } camera)
        {
            return centre;
        }

        // Sought in the room, at the depth of the thing's middle, and pressed where its cross will be drawn.
        var area = Rect.Between(bounds.Min.XY(), bounds.Max.XY());
        Vector2 OnScreen(Vector2 spot) => camera.WorldToScreen(spot.WithZ(centre.Z)).XY();
        bool IsClear(Vector2 spot) => IsClearOfMarkers(spot) && World.Widgets.TopmostAt(OnScreen(spot)) is null;

        var spot = PressRay.SpotOn(thing, area, SpotSteps, IsClear, OnScreen)
            ?? (PressRay.At(World, OnScreen(centre.XY()))?.Object == thing ? null : PressRay.SpotOn(thing, area, SpotSteps, toScreen: OnScreen));
        return spot?.WithZ(centre.Z) ?? centre;
    }

    private bool IsClearOfMarkers(Vector2 spot) =>
        markers.TrueForAll(marker => Vector2.Distance(marker.Place.XY(), spot) >= MarkerSpacing);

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
