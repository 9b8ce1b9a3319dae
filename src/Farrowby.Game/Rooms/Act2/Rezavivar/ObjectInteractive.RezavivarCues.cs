namespace Farrowby.Game.Interaction;

// Cues that the clips of the Rezavivar's cabin name.
public partial class ObjectInteractive
{
    public void RezavivarWheelCreak() => GeneralCreak("Wheel");
}
