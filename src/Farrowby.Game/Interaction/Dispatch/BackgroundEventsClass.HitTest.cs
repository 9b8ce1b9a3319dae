namespace Farrowby.Game.Interaction;

// The second stretch of a click's road: what lies under the pointer, and what a press on it is to mean.
public sealed partial class BackgroundEventsClass
{
    private const float UiTimeAfterHover = 0.4f;

    public static bool IsExit(SceneObject? o) => o?.Tag is Tags.Exit or Tags.WalkbehindAndExit or Tags.RegionAndExit;

    public static bool IsNPC(SceneObject? o) => o?.Tag is Tags.Npc or Tags.NpcAndWalkbehind;

    public static bool IsRegion(SceneObject? o) =>
        o?.Tag is Tags.Region or Tags.RegionAndExit or Tags.MovieScreen or Tags.Overlay or Tags.MinigameBackground;

    private void PressWhatIsPointedAt(Reading reading)
    {
        var pointing = reading.Pad is not null || (reading.Finger is null ? World.Input.Cursor.Visible : !fingerSpent);
        if (!pointing || MyVideoPlayer.playing)
        {
            return;
        }

        if (!SceneTakesInput || FindTarget(reading) is not { } target)
        {
            WithdrawFromScene(reading);
            return;
        }

        if (reading.Pad is null && !TFGUI.HoverFallthrough())
        {
            // The interface takes its presses at once, whatever in the room is still waiting for its next one.
            ShowWhetherItWaits(false);
            uiTimer = MathF.Max(uiTimer, UiTimeAfterHover);
            DeactivateTooltips();
            return;
        }

        var press = new Press(reading, target);
        if (GuiIsIdle && MarkerDecides(press))
        {
            press = DecideByMarker(press);
        }
        else if (GuiIsIdle)
        {
            press = DecideByPointer(press);
        }

        Dispatch(press);
    }

    private PressTarget? FindTarget(Reading reading)
    {
        if (reading.Pad is { } pad)
        {
            return pad.Target.IfAlive() is { } given ? new PressTarget(given, RayHit.At(pad.Position)) : null;
        }

        return Camera.Main?.RayThrough(reading.Pointer) is { } ray ? PressRay.Along(World, ray) : null;
    }

    private void WithdrawFromScene(Reading reading)
    {
        ShowWhetherItWaits(false);
        SuspendTooltips();
        if (reading.Finger is not null)
        {
            HideThePicker();
        }
    }

    /// <summary>
    /// What the devices ask for in one frame, before anything is hit. <see cref="Pointer"/> is where the finger or mouse is;
    /// <see cref="EndsADrag"/>, that reading them ended a drag, so that this press must not pick anything up again.
    /// </summary>
    private readonly record struct Reading(PressKind Kind, Vector2 Pointer, Touch? Finger, PadPress? Pad, bool EndsADrag);

    /// <summary>
    /// One frame's press, made when the hit test has found its target and handed down the dispatch. A stage that changes
    /// what it means (a marker's half, a shortcut that takes it, a drag it ends) makes a new one. <see cref="Name"/> is the
    /// object it is for: the target's own, or for a half of the marker, the object the marker was shown for.
    /// </summary>
    private readonly record struct Press(
        PressKind Kind, Vector2 Pointer, Touch? Finger, PadPress? Pad, bool EndsADrag, PressTarget Target)
    {
        public Press(Reading reading, PressTarget target)
            : this(reading.Kind, reading.Pointer, reading.Finger, reading.Pad, reading.EndsADrag, target)
        {
        }

        public string Name { get; init; } = Target.Object.Name;

        /// <summary>Where the press was made: on the screen for a finger or the mouse, in the world for the gamepad.</summary>
        public Vector2 Position => Pad?.Position.XY() ?? Pointer;

        /// <summary>The record a hotspot is handed, made afresh for each press, so that no later press can change it.</summary>
        public PositionAndNameEventArgs ToClick() => new()
        {
            Name = Name,
            ButtonPressed = Kind == PressKind.Use,
            RightClick = Kind == PressKind.Examine,
            MouseCoordinates = Finger is not null ? Vector3.Zero : Pad?.Position ?? new Vector3(Pointer, 0),
            ByGamePad = Pad is not null && Kind != PressKind.None,
        };
    }
}
