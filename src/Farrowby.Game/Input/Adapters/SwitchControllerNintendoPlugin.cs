/*
 * Turns rumble requests into flags and a pair of amplitudes for each side, which other code can
 * read but not set. The requests for low and high amplitudes all end in Request, which drops them
 * when sound is off and turns empty ones into a stop. Nothing here lowers a flag once it is
 * raised.
 */
namespace Farrowby.Game.Input;

/// <summary>
/// An adapter that reads no input and only records what rumble is asked for, unless sound effects are off. Neither profile
/// constructs it: every pad is read through <see cref="InputPackageController"/>.
/// </summary>
[NotOnTheDesktop]
public sealed class SwitchControllerNintendoPlugin : ControllerAdapter
{
    public (float Low, float High) LeftAmplitudes { get; private set; }

    public (float Low, float High) RightAmplitudes { get; private set; }

    public bool doRumble { get; private set; }

    public bool stopRumble { get; private set; }

    public bool randomFluctuations { get; private set; }

    public bool doLoadedRumble { get; private set; }

    protected override Vector2 LookStick => Vector2.Zero;

    protected override Vector2 WalkStick => Vector2.Zero;

    private static bool Silenced => PersistentScript.VolumeSound == 0;

    public override bool GamePadFound() => false;

    public override void RumbleLowHigh(float lowAmp, float highAmp) => Request(lowAmp, highAmp, left: true, right: true);

    /// <summary>
    /// An empty name or silence leaves the flag as it was; the file name itself is not kept.
    /// </summary>
    public override void RumbleFile(string fileName) => doLoadedRumble |= !Silenced && fileName.Length > 0;

    public override void RumbleLowHighWithRandomFluctuations(float approxLowAmp, float approxHighAmp)
    {
        // Raised before the request is judged, so it is set even if both amplitudes are zero.
        randomFluctuations |= !Silenced;
        RumbleLowHigh(approxLowAmp, approxHighAmp);
    }

    public override void RumbleLowHighWithRandomFluctuationsForSide(float approxLowAmp, float approxHighAmp, bool rightSide)
    {
        randomFluctuations |= !Silenced;
        Request(approxLowAmp, approxHighAmp, left: !rightSide, right: rightSide);
    }

    /// <summary>
    /// Works while sound is off too, so a rumble begun earlier can still be ended.
    /// </summary>
    public override void StopRumble()
    {
        LeftAmplitudes = RightAmplitudes = default;
        stopRumble = true;
    }

    protected override void CheckDevice()
    {
    }

    protected override bool Pressed(PadRole role) => false;

    private void Request(float low, float high, bool left, bool right)
    {
        if (Silenced)
        {
            return;
        }

        // Both must be zero or less to count as a stop, which clears both sides; 0 and 0.5 still
        // make a rumble.
        if (low <= 0 && high <= 0)
        {
            StopRumble();
            return;
        }

        // The side not asked for keeps its amplitudes, so left and right can be set by separate
        // calls.
        LeftAmplitudes = left ? (low, high) : LeftAmplitudes;
        RightAmplitudes = right ? (low, high) : RightAmplitudes;
        doRumble = true;
    }
}
