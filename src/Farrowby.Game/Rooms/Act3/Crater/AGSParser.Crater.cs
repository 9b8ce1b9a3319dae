/*
 * Queues a wait, a camera pan to the Baroness and a dialogue; without her or a main camera, the
 * pan alone is dropped.
 */
using Farrowby.Game.Rooms.Act3.Crater;

namespace Farrowby.Game.Dialogue;

// Story commands of the volcano crater.
public sealed partial class AGSParser
{
    public void PanToBaroness()
    {
        theCalls.QueueWait(1);
        if (World.Find(CraterObjects.Baroness) is { } baroness && Camera.Main is { } camera)
        {
            // Only X changes, so the camera keeps its height and depth.
            theCalls.QueueMoveCamera(camera.Owner.Position with { X = baroness.Position.X });
        }

        theCalls.QueueDoDialogue("33: Volcano", 7);
    }
}
