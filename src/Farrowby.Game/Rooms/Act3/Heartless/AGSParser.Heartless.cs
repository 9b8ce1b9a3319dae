/*
 * Carries out story commands by passing them to theCalls and theGui. The videos start at once,
 * while Zapalot queues a short scene that ends at the pier.
 */
using Farrowby.Game.Rooms.Act3.Heartless;

namespace Farrowby.Game.Dialogue;

// Story commands of the villains' airship.
public sealed partial class AGSParser
{
    public void ShowFleetVideo()
    {
        theCalls.MakeVisible(HeartlessObjects.Poster);
        // Records the poster that was just shown, before the video takes over.
        theCalls.SetFlag(Flags.PosterVisible);
        theGui.ShowVideo("fleet");
    }

    public void MonoSwitchesSides() => theGui.ShowVideo("battle");

    /// <summary>The short way into Mono's dream, without the halos.</summary>
    public void Zapalot()
    {
        // Blocks at once, ahead of the queue. The matching unblock waits until the lines and the
        // pause are over, just before the level load.
        theCalls.BlockTouchEvents();
        theCalls.MoveTansyToPosition(new Vector3(3.86f, -3.71f, 21.9f));
        theCalls.QueueAnimationWithNameForObjectName("Interact", HeartlessObjects.Mono);
        theCalls.QueueDisplayStringWithNumber(2953);
        theCalls.QueueDisplayStringWithNumber(2954);
        theCalls.QueueDisplayStringWithNumber(2955);
        theCalls.QueueWait(2);
        theCalls.QueueUnblockTouchEvent();
        theCalls.QueueLevelLoad(Level.Pier);
    }
}
