namespace Farrowby.Game.Interaction;

// Cues that the clips of the mailroom name.
public partial class ObjectInteractive
{
    public void DrillingSound() => DoSoundWithRumble("corkscrew", "Crate");

    public void CrateCloseSound() => DoSoundWithRumble("door_slam");
}
