/*
 * Plays the village's larger scenes: Rira running off, the helm landing, the camera's trip to the
 * helmet, the gull's meal and the giving of the will. Most of the work is queued, and steps that
 * must run as code in the middle of a scene are queued or delayed by method name. Such a step can
 * run after Tansy has left, so those that handle Rira look for him again first.
 */
namespace Farrowby.Game.Interaction;

// Scene actions of Vovezidaz village, reached from clips and dialogue commands.
public sealed partial class FunctionCalls
{
    private const string RunningRira = "Rira2";

    /// <summary>
    /// Where the camera stood before it went to the helmet; MoveCameraToHelmetAndBack stores it and
    /// HelmetAndBack returns to it.
    /// </summary>
    private Vector3 currentCamera;

    /// <summary>Rira drops his jug and runs off, which shows Tansy the forest path.</summary>
    public void DroppedJugAppear()
    {
        BlockTouchEvents();
        MakeVisible("JugDropped");
        DoAnimationForObject("SMAlt1", RunningRira);
        MakeVisible(RunningRira);
        MakeInvisible("Rira");
        // Without the running figure the run is left out, but the path still becomes known below.
        if (ProbeObject(RunningRira) is not null)
        {
            QueueRiraRunningOff();
        }

        QueueInvokeInFunctionCalls(nameof(FadeRiraOut));
        QueueUnblockTouchEvent();
        MakeInvisible("Jug");
        SetFlag(Flags.KnowForestPath);
    }

    public void RiraSwitch()
    {
        // By the time the queue gets here the level may have changed, so both the level and the
        // figure are checked.
        if (IsInLevel(Level.VovezidazVillage) && Find<Visual>(RunningRira) is { } rira)
        {
            rira.SortingLayer = SortingLayers.BehindTansy;
            rira.SortingOrder = 14;
        }
    }

    public void FadeRiraOut()
    {
        FadeOutObject(RunningRira, 0.7f);
        FadeOutObject("Rira2Shadow50p", 0.7f);
        CallAfter(nameof(HideRira2), 2);
    }

    public void HideRira2()
    {
        // Tansy may have left the village since the fade began.
        if (ProbeObject(RunningRira) is not null)
        {
            ChangeAnimationOfObject("Invisible", RunningRira);
            MakeInvisible(RunningRira);
        }
    }

    /// <summary>The helm comes down over Tansy's eyes, and after a pause she pushes it up.</summary>
    public void QueueHelmetLands(float pause)
    {
        // One name serves for both the rumble file and the sound, so the two have to be kept under
        // the same name.
        const string clang = "helmet_fall";
        QueueAnimationWithNameForObjectName("SecondModifiedAppear", ProtagonistName);
        QueueRumbleFile(clang);
        QueueDoSoundEffect(clang, source: TheZeziruruvScript.BirdName);
        QueueWait(pause);
        QueueAnimationWithNameForObjectName(InteractString, ProtagonistName);
    }

    public void MoveCameraToHelmet(float secs) => QueueMoveCamera(new Vector3(1.65f, 1.16f, Depth.Camera), secs);

    /// <summary>
    /// Only the way there, in spite of the name. HelmetAndBack makes the return trip and has to
    /// come after this, since it uses the position stored here.
    /// </summary>
    public void MoveCameraToHelmetAndBack()
    {
        BlockTouchEvents();
        // With no main camera the last stored position is kept.
        currentCamera = Camera.Main?.Owner.Position ?? currentCamera;
        MoveCameraToHelmet(2);
        QueueUnblockTouchEvent();
    }

    public void HelmetAndBack()
    {
        BlockTouchEvents();
        QueueMoveCamera(currentCamera);
        QueueUnblockTouchEvent();
    }

    public void QueueFeedFalseGull()
    {
        QueueAnimationForProtagonist("LeftUpward");
        QueueAnimationForProtagonist(InteractString);
        QueueWait(0.3f);
        QueueAnimationWithNameForObjectName(InteractString, "GullB");
    }

    public void GiveWill()
    {
        const string hook = "Hook";
        var near = new Vector3(14.86744f, -4.427454f, 21.5f);
        var back = new Vector3(14.15873f, -5.04956f, 21.5f);
        QueuePose(hook, IdleString, 0.5f);
        QueueGeneralGive(
            hook, ProtagonistName, "SecondModifiedInteract", Reach, 1.15f, near, back, 0.697f, "RightUpward", "RightUpward");
        QueueCollectToInventory(ItemNames.Will);
    }

    /// <summary>
    /// He runs in two stretches. The wait of 1.3 seconds matches the first, and RiraSwitch then
    /// puts him behind Tansy before he turns by way of Upward, LeftUpward and Left and runs on to x
    /// -27.27.
    /// </summary>
    private void QueueRiraRunningOff()
    {
        QueueAnimationWithNameForObjectName("Walk", RunningRira);
        QueueMoveObjectToPosition(RunningRira, new Vector3(-14.5f, -4.93f, 21.5f), 1.3f, size: 0.8f);
        QueueBlockTouchEvent();
        QueueWait(1.3f);
        QueueInvokeInFunctionCalls(nameof(RiraSwitch));
        QueuePose(RunningRira, IdleString, 0.05f);
        QueueBlockTouchEvent();
        QueuePose(RunningRira, "Upward", 0.1f);
        QueuePose(RunningRira, "LeftUpward", 0.1f);
        QueuePose(RunningRira, "Left", 0.1f);
        QueuePose(RunningRira, "Walk", 0.025f);
        QueueMoveObjectToPosition(RunningRira, new Vector3(-27.2708f, -4.93f, 21.5f), 3.5f);
        // Half a second less than the 3.5 of the last stretch, so the fade that DroppedJugAppear
        // queues next can begin while he is still running.
        QueueWait(3);
    }
}
