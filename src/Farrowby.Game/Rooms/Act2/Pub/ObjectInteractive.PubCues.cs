namespace Farrowby.Game.Interaction;

// Cues that the clips of the pub name.
public partial class ObjectInteractive
{
    public void MugSound() => DoSound("mug_bar", "Rehab");

    public void DisableOswin() => MakeInvisible("Oswin(backer)");

    public void DoDisappearSound() => DoSound("oswin_run_stereo");
}
