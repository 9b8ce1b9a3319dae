/*
 * Sends Tansy overboard from a story script: her double starts the jump, she is hidden, and the
 * splash follows 0.8 seconds later through a call by name.
 */
using Farrowby.Game.Rooms.Act1.DozeVaruruduv;

namespace Farrowby.Game.Dialogue;

// Story commands of the Doze Varuruduv.
public sealed partial class AGSParser
{
    public void TansyJump()
    {
        theCalls.DoAnimationForObject(nameof(AnimState.StartWalk), WildAssertionBG.Jumper);
        theCalls.MakeInvisible(Speakers.Tansy);
        CallAfter(nameof(TansySplash), 0.8f);
    }

    public void TansySplash() => theCalls.DoAnimationForObject(nameof(AnimState.StartWalk), WildAssertionBG.Splash);
}
