namespace Farrowby.Game.Interaction;

// The second stretch of a click's road: what lies under the pointer, and what a press on it is to mean.
public sealed partial class BackgroundEventsClass
{
    private const float RayLength = 30f;
    private const float UiTimeAfterHover = 0.4f;

    private Vector2 PointerOnScreen => finger?.Position ?? Mouse.Position;

    public static bool IsExit(SceneObject? o) => o?.Tag is Tags.Exit or Tags.WalkbehindAndExit or Tags.RegionAndExit;

    public static bool IsNPC(SceneObject? o) => o?.Tag is Tags.Npc or Tags.NpcAndWalkbehind;

    public static bool IsRegion(SceneObject? o) =>
        o?.Tag is Tags.Region or Tags.RegionAndExit or Tags.MovieScreen or Tags.Overlay or Tags.MinigameBackground;

    private void PressWhatIsPointedAt()
    {
        var pointing = padPress is not null || (finger is null ? World.Input.Cursor.Visible : !fingerSpent);
        if (!pointing || MyVideoPlayer.playing)
        {
            return;
        }

        if (!SceneTakesInput || FindTarget() is not { } target)
        {
            WithdrawFromScene();
            return;
        }

        if (padPress is null && !TFGUI.HoverFallthrough())
        {
            uiTimer = MathF.Max(uiTimer, UiTimeAfterHover);
            DeactivateTooltips();
            return;
        }

        ClearPosAName(target.Object.Name);
        if (GuiIsIdle && MarkerDecides)
        {
            DecideByMarker(target);
        }
        else if (GuiIsIdle)
        {
            DecideByPointer(target.Object);
        }

        Dispatch(target);
    }

    private Target? FindTarget()
    {
        if (padPress is { } pad)
        {
            return pad.Target.IfAlive() is { } given ? new Target(given, RayHit.At(pad.Position)) : null;
        }

        if (Camera.Main?.RayThrough(PointerOnScreen) is not { } ray || World.Physics.Cast(ray, RayLength) is not { } hit)
        {
            return null;
        }

        if (hit.Owner.Tag != Tags.Background)
        {
            return new Target(hit.Owner, hit);
        }

        // Flat outlines count as lying just in front of the background, whatever their depth.
        return World.Physics.CastAtShapes(ray, RayLength)?.Owner is { Tag: not Tags.PolygonWalkway } outlined
            ? new Target(outlined, hit, IsOutline: true)
            : new Target(hit.Owner, hit, IsGround: true);
    }

    private void WithdrawFromScene()
    {
        SuspendTooltips();
        if (finger is not null)
        {
            HideThePicker();
        }
    }

    /// <summary>What a press would land on.</summary>
    private readonly record struct Target(SceneObject Object, RayHit Hit, bool IsGround = false, bool IsOutline = false);
}
