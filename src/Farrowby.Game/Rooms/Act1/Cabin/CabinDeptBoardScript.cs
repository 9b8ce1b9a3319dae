/*
 * Answers looking at the board, using it and applying an item to it, with StepUp as the shared way
 * to the close-up. Plain use requires the mess cleared and the right ship still unknown, whereas
 * the Boards item leads there without checking either flag.
 */
namespace Farrowby.Game.Rooms.Act1.Cabin;

/// <summary>The departures board, which leads to its close-up until it has been put right.</summary>
public sealed class CabinDeptBoardScript : ObjectInteractive
{
    public override void Examine()
    {
        if (GetFlag(Flags.KnowsRightShip))
        {
            TurnAndSay(3280, 3281);
        }
        else
        {
            Say(3279);
        }
    }

    public override void Interact()
    {
        if (!GetFlag(CabinFlags.ClearedMess))
        {
            TurnAndSay(3282);
        }
        else if (GetFlag(Flags.KnowsRightShip))
        {
            Say(3283);
        }
        else
        {
            StepUp();
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory == ItemNames.Boards)
        {
            StepUp();
        }
        else
        {
            Say(3284);
        }
    }

    private void StepUp()
    {
        QBlockTouch();
        TansyLookingDirectionTowardsThisObject();
        // Interact comes here too, so she may not be carrying the boards.
        RemoveFromInventory(ItemNames.Boards);
        QLevelLoad(Level.DockingBoard);
    }
}
