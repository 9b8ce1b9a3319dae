namespace Farrowby.Game.Room;

/// <summary>Moves the room's camera in the room's <see cref="CameraMode"/>, and keeps its view inside the background.</summary>
public sealed partial class CameraController : Component
{
    /// <summary>How far above her feet the camera aims when the heroine has size 1.</summary>
    public const float AimHeight = 4.2f;

    private const float Negligible = 0.01f;
    private const float HalfScreenHeight = 5.38f;

    private CameraMode cameraControllerNo;
    private double aspectRatio;
    private float swing;

    /// <summary>The background's width; measured from its picture when the scene gives none.</summary>
    public float widthBGInWorldCoordinates { get; set; }

    /// <summary>The background's height; measured from its picture when the scene gives none.</summary>
    public float heightBGInWorldCoordinates { get; set; }

    public bool DisableHorizontalMovement { get; set; }

    public bool DisableVerticalMovement { get; set; }

    private BackgroundClassInteractive? Room => field ??= Get<BackgroundClassInteractive>();

    private MoveObject? Mover => field ??= GetCamerasMoveObject();

    private SceneObject? MovedObject => Mover?.Owner ?? Camera.Main?.Owner;

    /// <summary>The tweener that carries the camera: its parent's, a container's, or else its own.</summary>
    public MoveObject? GetCamerasMoveObject()
    {
        var camera = Camera.Main?.Owner;
        if (camera?.Parent?.Get<MoveObject>() is { Enabled: true } onParent)
        {
            return onParent;
        }

        var onContainer = World.FindAllTagged(Tags.CameraContainer).LastOrDefault()?.Get<MoveObject>();
        return onContainer is { Enabled: true } ? onContainer : camera?.Get<MoveObject>();
    }

    public void DetermineHeightAndWidthBGInWorldCoordinates()
    {
        var size = Backdrop.SizeOf(Owner);
        widthBGInWorldCoordinates = size.X;
        heightBGInWorldCoordinates = size.Y;
    }

    /// <summary>-1 when the camera stands at the left limit, 1 at the right one, else 0.</summary>
    public int IsEdge()
    {
        if (Camera.Main is not { } camera)
        {
            return 0;
        }

        var place = Heading;
        var isAtLimit = MathF.Abs(MathF.Abs(place.X) - ViewFrom(place.Z, camera.FieldOfView).Limit.X) <= 0.5f;
        return !isAtLimit ? 0 : place.X < 0 ? -1 : 1;
    }

    /// <summary>The camera's place nearest to the point, at its present depth: where it looks most straight at it.</summary>
    public Vector2 NearestViewOf(Vector3 point) =>
        Camera.Main is { } camera ? ViewFrom(camera.Owner.Position.Z, camera.FieldOfView).Clamp(point).XY() : point.XY();

    public bool IsLeftEdge() => IsEdge() < 0;

    public bool IsRightEdge() => IsEdge() > 0;

    protected override void OnCreated()
    {
        aspectRatio = CameraView.RatioOf(World.Screen);
        if (widthBGInWorldCoordinates < Negligible || heightBGInWorldCoordinates < Negligible)
        {
            DetermineHeightAndWidthBGInWorldCoordinates();
        }

        if (Room is not null)
        {
            cameraControllerNo = Enum.IsDefined(Room.CameraControllerInUse) ? Room.CameraControllerInUse : CameraMode.Escort;
            if (Room.comfortZoneXInPercent > 0 || Room.comfortZoneYInPercent > 0)
            {
                comfortPercent = new Vector2(Room.comfortZoneXInPercent, Room.comfortZoneYInPercent);
            }
        }

        if (Camera.Main is { } camera)
        {
            FitLens(camera, Room?.FullScreen ?? camera.Orthographic);
        }

        PassLocksToBody();
    }

    /// <summary>Waits for the whole scene, because a swing only begins when its own object has been created.</summary>
    protected override void OnSceneLoaded()
    {
        if (Camera.Main?.Get<FunAnimator>() is { Enabled: true } swinger && (swinger.AutoStart || !swinger.inactive))
        {
            swing = MathF.Abs(swinger.RepeatChangeVector.Y);
        }
    }

    protected override void OnLateFrame()
    {
        switch (cameraControllerNo)
        {
            case CameraMode.ComfortZone:
                Settle();
                break;
            case CameraMode.Chained:
                PlayChain();
                break;
            case CameraMode.PlaneBody:
                RidePlaneBody();
                break;
            case CameraMode.SpaceBody:
                RideSpaceBody();
                break;
        }
    }

    /// <summary>Every screen shows the same width of the room; one wider than 16:9 is treated as 16:9.</summary>
    private void FitLens(Camera camera, bool fullScreen)
    {
        const double ideal = CameraView.IdealRatio;
        camera.Orthographic = fullScreen;
        if (fullScreen)
        {
            aspectRatio = Math.Min(aspectRatio, ideal);
            camera.OrthographicSize = (float)(ideal / aspectRatio * HalfScreenHeight);
            return;
        }

        (camera.FieldOfView, aspectRatio) = aspectRatio switch
        {
            < ideal => ((float)(52.6 / aspectRatio), aspectRatio),
            < ideal + 0.1 => (29.98125f, aspectRatio),
            _ => (29.5875f, ideal),
        };
    }

    private CameraView ViewFrom(float cameraDepth, float fieldOfView)
    {
        var background = new Vector2(widthBGInWorldCoordinates, heightBGInWorldCoordinates);
        return CameraView.Of(background, aspectRatio, fieldOfView, Owner.Position.Z - cameraDepth, swing);
    }

    private Vector3 WithLockedAxesOf(Vector3 present, Vector3 target) =>
        new(DisableHorizontalMovement ? present.X : target.X, DisableVerticalMovement ? present.Y : target.Y, target.Z);
}
