/*
 * Leaves for the cabin on a touch, saving the tokens' places before the room changes. Once a touch
 * has found the board, blocked makes later ones do nothing.
 */
namespace Farrowby.Game.Rooms.Act1.DockingBoard;

/// <summary>The way back to the cabin from an unfinished board.</summary>
public sealed class DockingBoardBackScript : ObjectInteractive
{
    private bool blocked;

    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        if (blocked || FindBackgroundObject()?.Get<DockingBoardBG>() is not { } board)
        {
            return;
        }

        blocked = true;
        board.SavePositions();
        board.ChangeRoom();
    }

    public override void Interact()
    {
    }
}
