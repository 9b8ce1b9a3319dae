namespace Farrowby.Game.Dialogue;

// Markers over everything that can be clicked: a cross for a thing, an arrow for an exit, a bubble for a character.
public sealed partial class Gui
{
    private const float HintTime = 3;
    private const float HintRadius = 4;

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
        foreach (var (hotspot, centre) in Markable(ThingTags, point))
        {
            Mark(TheX, centre, IsOutOfPadsReach(hotspot));
        }

        foreach (var (hotspot, centre) in Markable(ExitTags, point))
        {
            var arrow = Mark(TheArrowAsHint, centre + StepIntoRoom(hotspot.ExitVector), IsOutOfPadsReach(hotspot));
            arrow?.Turn(hotspot.ExitVector.Z);
        }

        foreach (var (hotspot, centre) in Markable(CharacterTags, point))
        {
            Mark(ChatHint, centre, PersistentScript.GamePadCurrentlyActive && hotspot.NotVisibleWhenUsingGamePad);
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
