namespace Farrowby.Game.Interaction;

// Cues that the clips of Rackham's workshop name.
public partial class ObjectInteractive
{
    public void RackhamRoof() => theCalls.RackhamRoof();

    public void RackhamUnRoof() => theCalls.RackhamUnRoof();

    public void DoRackhamSound() => DoSound(OneOf("rackham_work_", 2), "Rackham");
}
