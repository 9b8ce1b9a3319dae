namespace Farrowby.Game.Room;

// What the room tells its camera.
public partial class BackgroundClassInteractive
{
    private Vector2 lastTansyPos;

    /// <summary>The picture is exactly one screen, seen without perspective by a camera that walking never moves.</summary>
    public bool FullScreen { get; set; }

    public CameraMode CameraControllerInUse { get; set; }

    /// <summary>The comfort zone's share of the view's width; with neither share given, the usual zone.</summary>
    public int comfortZoneXInPercent { get; set; }

    /// <summary>The comfort zone's share of the view's height.</summary>
    public int comfortZoneYInPercent { get; set; }

    /// <summary>Set by every click, and cleared when a script takes the camera.</summary>
    public bool followTansyWithCamera { get; set; }

    public CameraController? theCameraController => field ??= Get<CameraController>();

    private bool LegsDriveCamera =>
        !FullScreen && CameraControllerInUse is not (CameraMode.ComfortZone or CameraMode.PlaneBody or CameraMode.SpaceBody);

    private void FollowHeroineWithCamera()
    {
        if (FullScreen || CameraControllerInUse != CameraMode.ComfortZone || !followTansyWithCamera
            || tansy.IfAlive() is not { } heroine || Camera.Main is not { } camera)
        {
            return;
        }

        var place = heroine.Position.XY();
        if (!place.IsAt(lastTansyPos))
        {
            var aim = place + new Vector2(0, heroine.LocalScale.Y * CameraController.AimHeight);
            theCameraController?.MoveCameraManually(aim.WithZ(camera.Owner.Position.Z));
            lastTansyPos = place;
        }
    }
}
