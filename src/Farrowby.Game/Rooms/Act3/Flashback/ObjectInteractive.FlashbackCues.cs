namespace Farrowby.Game.Interaction;

// Cues that the clips of the flashback name.
public partial class ObjectInteractive
{
    public void RingBell() => theCalls.RingBell();

    public void RingBellSound() => theCalls.RingBellSound();
}
