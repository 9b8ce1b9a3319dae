namespace Farrowby.Game.Interaction;

// Cues that the clips of Shanty town name.
public partial class ObjectInteractive
{
    public void RopeLadderSound() => DoSound("ropeladder", "Ropeladder");

    public void SnoreSoundShanty() => DoSound(OneOf("snore_", 8), "Drunks");

    public void SnoreSoundWakeShanty() => DoSound("snore_9", "Drunks");
}
