namespace Farrowby.Game.Rooms.Act1.DockingBoard;

/// <summary>The log book, within reach of the board.</summary>
public sealed class DockingBoardLogBookScript : ObjectInteractive
{
    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        if (GetFlag(Flags.KnowsBaronDest))
        {
            DisplayIt();
            return;
        }

        QBlockTouch();
        Say(4595);
        QUnblockTouch();
        QInvokeInOI(nameof(DisplayIt));
        SetFlag(Flags.KnowsBaronDest);
    }

    public override void Interact()
    {
    }

    public void DisplayIt() => TFGUI.LoadAndShowOverlayFromResources(DockingBoardLogBookControllerScript.OverlayName);
}
