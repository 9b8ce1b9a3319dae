namespace Farrowby.Game.Input;

// Overlay zones: parts of a room that hide what lies behind them from the focus, and that react when Tansy walks in.
public sealed partial class TFConsoleInputModule
{
    private static readonly string[] ZoneTags = [Tags.MinigameBackground, Tags.Region, Tags.GamePadOverlay];

    private readonly List<BoxCollider> overlaysThisLevel = [];
    private string lastOverlayName = "";

    public static void ClearOverlays() => Active?.overlaysThisLevel.Clear();

    public static bool IsWithinBoundsOfOverlayStatic(SceneObject ob) => Active?.IsWithinBoundsOfOverlay(ob) ?? false;

    /// <summary>Whether the object lies behind a zone.</summary>
    public bool IsWithinBoundsOfOverlay(SceneObject ob) =>
        ob.Get<BoxCollider>()?.Bounds is { } box && ZoneAt(box.Centre, nearerThan: box.Min.Z) is not null;

    private static bool NameHolds(SceneObject o, string word) => o.Name.Contains(word, StringComparison.OrdinalIgnoreCase);

    private void IndexOverlayZones()
    {
        overlaysThisLevel.Clear();
        overlaysThisLevel.AddRange(ZoneTags
            .SelectMany(World.FindAllTagged)
            .Where(zone => !NameHolds(zone, "nongamepad"))
            .Select(zone => zone.Get<BoxCollider>())
            .OfType<BoxCollider>());
        lastOverlayName = "";
    }

    private SceneObject? ZoneAt(Vector3 point, float nearerThan = float.PositiveInfinity)
    {
        foreach (var zone in overlaysThisLevel)
        {
            if (zone.IsRunning && zone.Bounds is var box && box.Min.Z < nearerThan
                && box.Min.X < point.X && point.X < box.Max.X && box.Min.Y < point.Y && point.Y < box.Max.Y)
            {
                return zone.Owner;
            }
        }

        return null;
    }

    /// <summary>Triggers the zone that Tansy has just walked into; true while she stands in one that bars the way.</summary>
    private bool EnterOverlayZone()
    {
        if (!recentlyUsedPad || Tansy is not { } tansy || ZoneAt(tansy.Position) is not { } zone)
        {
            lastOverlayName = "";
            return false;
        }

        if (zone.Name != lastOverlayName && zone.Get<ObjectInteractive>() is { } hotspot)
        {
            lastOverlayName = zone.Name;
            hotspot.Interact(default, new PositionAndNameEventArgs { ByGamePad = true });
        }

        return NameHolds(zone, "clickcatcher") && !NameHolds(zone, "nonblock");
    }
}
