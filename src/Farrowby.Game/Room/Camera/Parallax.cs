namespace Farrowby.Game.Room;

/// <summary>
/// Slides a piece of near scenery further than the room as the camera pans, so that it stands between the eye and the room.
/// It lies where it is drawn while the camera looks most straight at it, so the picture stays the place to arrange it.
/// </summary>
public sealed class Parallax : Component
{
    private Vector3 drawnAt;

    /// <summary>How much further than the room it slides: 0.3 is three tenths as far again.</summary>
    public float Amount { get; set; } = 0.3f;

    private CameraController? Controller =>
        field ??= World.Find(BackgroundClassInteractive.BackgroundString)?.Get<CameraController>();

    protected override void OnStart() => drawnAt = Owner.Position;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Controller is not { } controller)
        {
            return;
        }

        // Measured every frame, since a window of another shape lets the camera go further.
        var pan = camera.Owner.Position.XY() - controller.NearestViewOf(drawnAt);
        Owner.Position = drawnAt - (pan * Amount).WithZ(0);
    }
}
