/*
 * Moves the protagonist to a fixed place before showing her, and plays the halo and zap animations
 * on whichever object InteractString names at the time.
 */
namespace Farrowby.Game.Interaction;

// Scene actions aboard the Heartless, reached from clips.
public sealed partial class FunctionCalls
{
    public void TansyAppear()
    {
        BeamObjectToPositionWithSize(ProtagonistName, new Vector3(8.57f, -2.9f, 22), 0.85f);
        MakeVisible(ProtagonistName);
    }

    public void TansyHalo() => DoAnimationForObject(InteractString, "TansyHalo");

    public void MonoZap() => DoAnimationForObject(InteractString, "Zap");
}
