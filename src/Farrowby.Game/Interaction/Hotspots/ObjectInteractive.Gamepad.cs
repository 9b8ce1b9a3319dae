namespace Farrowby.Game.Interaction;

// How the gamepad sees a hotspot, and the helpers with which a scene steers its focus and rumble.
public partial class ObjectInteractive
{
    /// <summary>While a scene restricts the gamepad's focus, it does so by this number.</summary>
    public int SelectabilityLevel { get; set; }

    public bool NotVisibleWhenUsingGamePad { get; set; }

    /// <summary>Walking into this exit with the stick does not take it.</summary>
    public bool NoExitForGamePad { get; set; }

    public bool exitDoesNotRequireStopBeforeExiting { get; set; }

    /// <summary>Shifts the point that the focus aims for, when <see cref="doReallyMoveSelectable"/> is set.</summary>
    public Vector2 moveSelectable { get; set; }

    public bool doReallyMoveSelectable { get; set; }

    public int GetSelectabilityLevel() => SelectabilityLevel;

    public void SetCurrentSelectabilityLevel(int level) => theCalls.SetCurrentSelectabilityLevel(level);

    public void SetSelectabilityLevelGreaterEqual(int level) => theCalls.SetSelectabilityLevelGreaterEqual(level);

    public void ResetSelectabilityToZero() => theCalls.ResetSelectabilityToZero();

    public void QueueSetCurrentSelectabilityLevel(int level) => theCalls.QueueSetCurrentSelectabilityLevel(level);

    public void QueueSetSelectabilityLevelGreaterEqual(int level) => theCalls.QueueSetSelectabilityLevelGreaterEqual(level);

    public void QueueResetSelectabilityLevel() => theCalls.QueueResetSelectabilityLevel();

    public void QueueFocusOnTansy() => theCalls.QueueFocusOnTansy();

    public void DoRumbleFile(string fileName) => theCalls.DoRumbleFile(fileName);

    public void DoRumble(float lowAmp, float highAmp) => theCalls.DoRumble(lowAmp, highAmp);

    public void DoRumbleWithRandomFluctuations(float lowAmp, float highAmp) =>
        theCalls.DoRumbleWithRandomFluctuations(lowAmp, highAmp);

    public void DoRumbleWithRandomFluctuationsForSide(float lowAmp, float highAmp, bool rightSide) =>
        theCalls.DoRumbleWithRandomFluctuationsForSide(lowAmp, highAmp, rightSide);

    public void StopRumble() => theCalls.StopRumble();

    public void QueueRumble(float lowAmp, float highAmp) => theCalls.QueueRumble(lowAmp, highAmp);

    public void QueueRumbleFile(string fileName) => theCalls.QueueRumbleFile(fileName);

    public void QueueRumbleWithRandomFluctuations(float lowAmp, float highAmp) =>
        theCalls.QueueRumbleWithRandomFluctuations(lowAmp, highAmp);

    public void QueueRumbleWithRandomFluctuationsForSide(float lowAmp, float highAmp, bool rightSide) =>
        theCalls.QueueRumbleWithRandomFluctuationsForSide(lowAmp, highAmp, rightSide);

    public void QueueStopRumble() => theCalls.QueueStopRumble();
}
