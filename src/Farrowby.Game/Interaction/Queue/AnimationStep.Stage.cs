namespace Farrowby.Game.Interaction;

// What a step does to the stage: camera, sound, drawing order and screen transitions.
public sealed partial class AnimationStep
{
    private const float ShortestWipe = 0.01f;

    public CameraController? theCamController { get; set; }

    public Vector3? posToMoveCameraTo { get; set; }

    public float timeForCameraMovement { get; set; }

    public float desiredCameraSpeed { get; set; }

    /// <summary>The camera goes straight to the position instead of following a walk.</summary>
    public bool moveCameraManually { get; set; }

    public bool disableCameraHorizontal { get; set; }

    public bool disableCameraVertical { get; set; }

    public bool enableCameraMovement { get; set; }

    /// <summary>A clip of the voice folder, or an effect when <see cref="soundFX"/> is set.</summary>
    public string? soundName { get; set; }

    public bool soundFX { get; set; }

    public bool isSprySound { get; set; }

    /// <summary>The object whose sound source plays the sound.</summary>
    public string? sourceName { get; set; }

    public string? objectNameForLayer { get; set; }

    public string layerName { get; set; } = "";

    public int layerPos { get; set; }

    /// <summary>A transition: a name containing "clock" or "iris", or any other for a fade.</summary>
    public string? wipeType { get; set; }

    /// <summary>The transition's rate; see <see cref="WipeRate"/>.</summary>
    public float timeForWipe { get; set; }

    public bool fadeIn { get; set; }

    /// <summary>Covers with white instead of black, in a transition or a level load.</summary>
    public bool whiteWipe { get; set; }

    /// <summary>The rate at which a transition lasts the given time.</summary>
    public static float WipeRate(float seconds) => seconds > ShortestWipe ? 1f / seconds : 1f;

    private void DirectCamera()
    {
        if (theCamController.IfAlive() is not { } camera)
        {
            return;
        }

        if (posToMoveCameraTo is { } goal)
        {
            var endsWalk = !moveCameraManually && isEndFragment && !isStartFragment;
            camera.MoveCamera(goal, timeForCameraMovement, moveCameraManually, endsWalk, desiredCameraSpeed);
        }
        else if (enableCameraMovement)
        {
            camera.DisableTheHorizontalMovement(false);
            camera.DisableTheVerticalMovement(false);
        }
        else
        {
            LockCamera(camera);
        }
    }

    private void LockCamera(CameraController camera)
    {
        if (disableCameraHorizontal)
        {
            camera.DisableTheHorizontalMovement(true);
        }

        if (disableCameraVertical)
        {
            camera.DisableTheVerticalMovement(true);
        }
    }

    private void PlaySound()
    {
        if (string.IsNullOrEmpty(soundName))
        {
            return;
        }

        var effects = PersistentObject.Get<EffectsPlayer>();
        if (soundFX)
        {
            effects.DoSoundEffect(soundName, sourceName ?? "");
        }
        else if (isSprySound)
        {
            effects.PlaySound(soundName, sprySound: true);
        }
        else
        {
            effects.PlaySound(soundName, sourceName ?? "");
        }
    }

    private void ChangeLayering()
    {
        if (!string.IsNullOrEmpty(objectNameForLayer))
        {
            theCalls.SetLayerForObject(objectNameForLayer, layerName, layerPos);
        }
    }

    private void StartWipe()
    {
        if (!string.IsNullOrEmpty(wipeType))
        {
            theCalls.DoWipe(wipeType, timeForWipe > ShortestWipe ? timeForWipe : 1f, !fadeIn, whiteWipe);
        }
    }
}
