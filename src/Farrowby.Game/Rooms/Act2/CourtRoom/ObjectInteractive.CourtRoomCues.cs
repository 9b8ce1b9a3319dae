namespace Farrowby.Game.Interaction;

// Cues that the clips of the court room name.
public partial class ObjectInteractive
{
    public void GroatBangHammer() => theCalls.GroatBangHammer();
}
