namespace Farrowby.Game.Interaction;

// Cues that the clips of the docking board name.
public partial class ObjectInteractive
{
    public void CheckBoardPosition(Vector3 pos) => theCalls.CheckBoardPosition(pos);
}
