namespace Farrowby.Game.Interaction;

// Cues that the clips of Chinatown name.
public partial class ObjectInteractive
{
    public void SniffSound() => DoSound("sniff_1", "Fat");
}
