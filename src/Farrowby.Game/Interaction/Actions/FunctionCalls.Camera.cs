/*
 * Steers the room's camera through the CameraController on the background object, at once or as
 * queued steps, and sets the clock's scale. In a room without such a controller the direct calls
 * do nothing. Queued steps take their controller and target when they are queued, not when they
 * run. The small zoom works on the main camera instead and keeps the earlier size in the player
 * preferences.
 */
namespace Farrowby.Game.Interaction;

// Moving, locking and zooming the room's camera, and the speed of the game.
public sealed partial class FunctionCalls
{
    private const float WideAspect = 1.882353f;
    private const float SmallZoom = 1.2f;
    private const string SizeBeforeZoomKey = "cameraSizeBeforeZoom";

    private CameraController? RoomCamera => FindBackgroundObject()?.Get<CameraController>();

    /// <summary>
    /// An aspect of 16:9, about 1.78, is narrow enough; 2:1 is not. A perspective camera gives
    /// null, as the zoom works by orthographic size.
    /// </summary>
    private static Camera? NarrowFlatCamera =>
        PersistentScript.GetAspectRatio() < WideAspect && Camera.Main is { Orthographic: true } camera ? camera : null;

    public void BeamCamera(Vector3 tv) => RoomCamera?.MoveCamera(tv, time: 0);

    public void MoveCamera(Vector3 tv) => RoomCamera?.MoveCamera(tv);

    public void BlockCamera()
    {
        RoomCamera?.DisableTheHorizontalMovement(true);
        RoomCamera?.DisableTheVerticalMovement(true);
    }

    public void MoveCameraToTansy()
    {
        if (CameraPointAboveTansy(4.2f) is { } point)
        {
            RoomCamera?.MoveCamera(point, goToPosition: true);
        }
    }

    public void QueueMoveCameraToTansy(float inTime)
    {
        // The point is fixed now, so a walk still waiting in the queue does not shift it.
        if (CameraPointAboveTansy(3) is { } point)
        {
            QueueMoveCamera(point, inTime);
        }
    }

    public void QueueMoveCamera(Vector3 cameraGoesTo, float inTime = 2) => Enqueue(new AnimationStep
    {
        theCamController = RoomCamera,
        posToMoveCameraTo = cameraGoesTo,
        timeForCameraMovement = inTime,
        moveCameraManually = true,
    });

    public void QueueBlockCameraHorizontal() =>
        Enqueue(new AnimationStep { theCamController = RoomCamera, disableCameraHorizontal = true });

    public void QueueBlockCameraVertical() =>
        Enqueue(new AnimationStep { theCamController = RoomCamera, disableCameraVertical = true });

    public void QueueBlockCameraMovements() => Enqueue(
        new AnimationStep { theCamController = RoomCamera, disableCameraHorizontal = true, disableCameraVertical = true });

    public void QueueUnblockCameraMovements() =>
        Enqueue(new AnimationStep { theCamController = RoomCamera, enableCameraMovement = true });

    /// <summary>Brings a minigame closer on screens too narrow to show it well.</summary>
    public void ZoomInCameraSmall()
    {
        if (NarrowFlatCamera is { } camera)
        {
            // Saved before the division: a size of 6 is kept and becomes 5. Calling this twice
            // without zooming out would save the 5.
            TFPlayerPrefs.GeneralSetFloat(SizeBeforeZoomKey, camera.OrthographicSize);
            camera.OrthographicSize /= SmallZoom;
        }
    }

    public void ZoomOutCameraSmall()
    {
        var before = TFPlayerPrefs.GeneralGetFloat(SizeBeforeZoomKey, 0);
        // Zero is the default when no size was ever saved, and must not reach the camera.
        if (before > 0.01f)
        {
            NarrowFlatCamera?.OrthographicSize = before;
        }
    }

    public void SetAppSpeed(float speed)
    {
        // Speeds of 0.2 or less are ignored, so this cannot bring the game to a halt.
        if (speed > 0.2f)
        {
            Clock.Scale = speed;
        }
    }

    public void DoubleSpeed() => SetAppSpeed(2);

    public void RegularSpeed() => SetAppSpeed(1);

    public void QueueDoubleSpeed() => Enqueue(new AnimationStep { appSpeed = 2 });

    public void QueueRegularSpeed() => Enqueue(new AnimationStep { appSpeed = 1 });

    private Vector3? CameraPointAboveTansy(float sizesAboveHerFeet)
    {
        if (GetTansyMover()?.GetPosition() is not { } feet || RoomCamera is not { } camera)
        {
            return null;
        }

        var depth = camera.GetCamerasMoveObject()?.GetPosition().Z ?? Depth.Camera;
        // The height grows with Tansy's size: with feet at 1, size 0.5 and a factor of 4.2, the
        // point lies at 3.1. The camera's own depth is kept where it is known.
        return new Vector3(feet.X, feet.Y + (sizesAboveHerFeet * TansysSize), depth);
    }
}
