namespace Farrowby.Game.Interaction;

// Cues that the clips of the stalls name.
public partial class ObjectInteractive
{
    public void DoBreakGlassSound() => DoSoundWithRumble("break_glass", "Washing Butt");
}
