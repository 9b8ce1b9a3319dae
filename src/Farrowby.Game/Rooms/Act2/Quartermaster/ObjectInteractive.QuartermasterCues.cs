namespace Farrowby.Game.Interaction;

// Cues that the clips of the stores name.
public partial class ObjectInteractive
{
    public void AmputationAppear() => theCalls.AmputationAppear();
}
