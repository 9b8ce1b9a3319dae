namespace Farrowby.Game.Interaction;

// How the gamepad sees a hotspot, and the helpers with which a scene steers its focus and rumble.
public partial class ObjectInteractive
{
    /// <summary>While a scene restricts the gamepad's focus, it does so by this number.</summary>
    public int SelectabilityLevel { get; set; }

    /// <summary>The gamepad's focus and the hint markers pass over it while the gamepad is in use.</summary>
    public bool NotVisibleWhenUsingGamePad { get; set; }

    /// <summary>Walking into this exit with the stick does not take it.</summary>
    public bool NoExitForGamePad { get; set; }

    /// <summary>An exit that the stick takes as soon as Tansy heads for it, without stopping first.</summary>
    public bool exitDoesNotRequireStopBeforeExiting { get; set; }

    /// <summary>Shifts the point that the focus aims for, when <see cref="doReallyMoveSelectable"/> is set.</summary>
    public Vector2 moveSelectable { get; set; }

    /// <summary>Lets <see cref="moveSelectable"/> shift the point that the focus aims for.</summary>
    public bool doReallyMoveSelectable { get; set; }

    /// <summary>The number by which a scene's focus restriction picks this hotspot.</summary>
    public int GetSelectabilityLevel() => SelectabilityLevel;

    /// <summary>Acts now: the gamepad's focus reaches only hotspots of exactly this level; 0 lifts the restriction.</summary>
    public void SetCurrentSelectabilityLevel(int level) => theCalls.SetCurrentSelectabilityLevel(level);

    /// <summary>Acts now: the gamepad's focus reaches only hotspots of this level or above; 0 lifts the restriction.</summary>
    public void SetSelectabilityLevelGreaterEqual(int level) => theCalls.SetSelectabilityLevelGreaterEqual(level);

    /// <summary>Acts now: lifts both focus restrictions.</summary>
    public void ResetSelectabilityToZero() => theCalls.ResetSelectabilityToZero();

    /// <summary>Queued: restricts the focus to hotspots of exactly this level when the queue reaches it.</summary>
    public void QueueSetCurrentSelectabilityLevel(int level) => theCalls.QueueSetCurrentSelectabilityLevel(level);

    /// <summary>Queued: restricts the focus to hotspots of this level or above when the queue reaches it.</summary>
    public void QueueSetSelectabilityLevelGreaterEqual(int level) => theCalls.QueueSetSelectabilityLevelGreaterEqual(level);

    /// <summary>Queued: lifts the exact-level focus restriction when the queue reaches it.</summary>
    public void QueueResetSelectabilityLevel() => theCalls.QueueResetSelectabilityLevel();

    /// <summary>Queued: puts the gamepad's focus on Tansy when the queue reaches it.</summary>
    public void QueueFocusOnTansy() => theCalls.QueueFocusOnTansy();

    /// <summary>Acts now: plays the named rumble on the gamepad, if one is connected.</summary>
    public void DoRumbleFile(string fileName) => theCalls.DoRumbleFile(fileName);

    /// <summary>Acts now: rumbles the gamepad's low and high motors at these strengths, if one is connected.</summary>
    public void DoRumble(float lowAmp, float highAmp) => theCalls.DoRumble(lowAmp, highAmp);

    /// <summary>Acts now: rumbles at about these strengths, wavering at random.</summary>
    public void DoRumbleWithRandomFluctuations(float lowAmp, float highAmp) =>
        theCalls.DoRumbleWithRandomFluctuations(lowAmp, highAmp);

    /// <summary>Acts now: rumbles one side of the gamepad at about these strengths, wavering at random.</summary>
    public void DoRumbleWithRandomFluctuationsForSide(float lowAmp, float highAmp, bool rightSide) =>
        theCalls.DoRumbleWithRandomFluctuationsForSide(lowAmp, highAmp, rightSide);

    /// <summary>Acts now: stops the gamepad's rumble.</summary>
    public void StopRumble() => theCalls.StopRumble();

    /// <summary>Queued: rumbles the low and high motors at these strengths when the queue reaches it.</summary>
    public void QueueRumble(float lowAmp, float highAmp) => theCalls.QueueRumble(lowAmp, highAmp);

    /// <summary>Queued: plays the named rumble when the queue reaches it.</summary>
    public void QueueRumbleFile(string fileName) => theCalls.QueueRumbleFile(fileName);

    /// <summary>Queued: rumbles at about these strengths, wavering at random, when the queue reaches it.</summary>
    public void QueueRumbleWithRandomFluctuations(float lowAmp, float highAmp) =>
        theCalls.QueueRumbleWithRandomFluctuations(lowAmp, highAmp);

    /// <summary>Queued: rumbles one side at about these strengths, wavering at random, when the queue reaches it.</summary>
    public void QueueRumbleWithRandomFluctuationsForSide(float lowAmp, float highAmp, bool rightSide) =>
        theCalls.QueueRumbleWithRandomFluctuationsForSide(lowAmp, highAmp, rightSide);

    /// <summary>Queued: stops the rumble when the queue reaches it.</summary>
    public void QueueStopRumble() => theCalls.QueueStopRumble();
}
