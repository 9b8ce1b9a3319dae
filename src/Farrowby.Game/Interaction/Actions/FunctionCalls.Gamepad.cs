/*
 * Passes rumble and focus requests to TFConsoleInputModule and sets the two selectability levels
 * on PersistentScript. The direct methods act during the call, while the Queue methods describe
 * the same request in an AnimationStep and hand it to Enqueue. Each step sets only the fields its
 * request needs, so the combination of fields tells one kind of request from another.
 */
namespace Farrowby.Game.Interaction;

// Rumble, and which hotspots the gamepad may focus.
public sealed partial class FunctionCalls
{
    public void DoRumble(float lowAmp, float highAmp) => TFConsoleInputModule.DoRumble(lowAmp, highAmp);

    public void DoRumbleWithRandomFluctuations(float approxLowAmp, float approxHighAmp) =>
        TFConsoleInputModule.DoRumbleWithRandom(approxLowAmp, approxHighAmp);

    public void DoRumbleWithRandomFluctuationsForSide(float approxLowAmp, float approxHighAmp, bool rightSide) =>
        TFConsoleInputModule.DoRumbleWithRandomForSide(approxLowAmp, approxHighAmp, rightSide);

    public void DoRumbleFile(string fileName) => TFConsoleInputModule.DoRumbleFile(fileName);

    public void StopRumble() => TFConsoleInputModule.StopRumble();

    public void QueueRumble(float lowAmp, float highAmp) =>
        Enqueue(new AnimationStep { doRumble = true, lowAmplitude = lowAmp, highAmplitude = highAmp });

    /// <summary>
    /// Differs from QueueRumble only in randomFluctuations, so the amplitudes are approximate here
    /// and fixed there.
    /// </summary>
    public void QueueRumbleWithRandomFluctuations(float lowAmp, float highAmp) =>
        Enqueue(new AnimationStep { doRumble = true, lowAmplitude = lowAmp, highAmplitude = highAmp, randomFluctuations = true });

    public void QueueRumbleWithRandomFluctuationsForSide(float lowAmp, float highAmp, bool rightSide) => Enqueue(new AnimationStep
    {
        doRumble = true,
        lowAmplitude = lowAmp,
        highAmplitude = highAmp,
        randomFluctuations = true,
        restrictedToRightSide = rightSide,
    });

    /// <summary>
    /// The file name alone carries this request; doRumble keeps its default, since there are no
    /// amplitudes to pass on.
    /// </summary>
    public void QueueRumbleFile(string fileName) => Enqueue(new AnimationStep { rumbleFileName = fileName });

    public void QueueStopRumble() => Enqueue(new AnimationStep { stopRumble = true });

    public void SetCurrentSelectabilityLevel(int level) => PersistentScript.CurrentSelectabilityLevel = level;

    public void SetSelectabilityLevelGreaterEqual(int level) => PersistentScript.SelectabilityGreaterEqual = level;

    /// <summary>
    /// Sets both levels during the call, without the queue, so steps still waiting there can change
    /// them again afterwards.
    /// </summary>
    public void ResetSelectabilityToZero()
    {
        SetCurrentSelectabilityLevel(0);
        SetSelectabilityLevelGreaterEqual(0);
    }

    public void QueueSetCurrentSelectabilityLevel(int level) => Enqueue(new AnimationStep { selectabilityLevel = level });

    /// <summary>
    /// The level travels in the same field as the current level does, and selectabilityGreater
    /// tells which of the two is meant. Without that mark the step would look just like one for the
    /// current level.
    /// </summary>
    public void QueueSetSelectabilityLevelGreaterEqual(int level) =>
        Enqueue(new AnimationStep { selectabilityGreater = true, selectabilityLevel = level });

    /// <summary>
    /// Queues a 0 for the current level only; the greater-or-equal level stays as it is.
    /// </summary>
    public void QueueResetSelectabilityLevel() => QueueSetCurrentSelectabilityLevel(0);

    public void FocusToTansy() => TFConsoleInputModule.StaticFocusToTansy();

    public void QueueFocusOnTansy() => Enqueue(new AnimationStep { doFocusOnTansy = true });
}
