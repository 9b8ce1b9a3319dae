namespace Farrowby.Game.Interaction;

// Cues that the clips of the tweezer game name.
public partial class ObjectInteractive
{
    public void PlayerTakeObject() => theCalls.OpponentTakeObject();

    public void OpponentSaveObject() => theCalls.OpponentSaveObject();

    public void OpponentDropObject() => theCalls.OpponentDropObject();
}
