/*
 * Hands a position to the docking board's background, which names the berth there; a zero position
 * is dropped.
 */
using Farrowby.Game.Rooms.Act1.DockingBoard;

namespace Farrowby.Game.Interaction;

// The docking board's scene action.
public sealed partial class FunctionCalls
{
    public void CheckBoardPosition(Vector3 pos)
    {
        if (!pos.IsZero())
        {
            Find<DockingBoardBG>(BackgroundClassInteractive.BackgroundString)?.CheckBoardPositionInClass(pos);
        }
    }
}
