using Farrowby.Game.Rooms.Act3.TunnelOfLove;

namespace Farrowby.Game.Interaction;

// Scene actions of the booths in Mono's dream.
public sealed partial class FunctionCalls
{
    /// <summary>A barker lasts only as long as Mono believes him.</summary>
    public void FadeBarkerAway(string barker)
    {
        DisableCollider(barker);
        FadeOutObject(barker, 2);
    }

    public void TOLMinigameObject(string whichObject, int onOff) =>
        Find<ClawControllerScript>(TunnelObjects.Grabber)?.SetCatchable(whichObject, onOff != 0);

    public void grabberGrab() => Find<ClawActivateScript>(TunnelObjects.Activate)?.grabberTakeItem();
}
