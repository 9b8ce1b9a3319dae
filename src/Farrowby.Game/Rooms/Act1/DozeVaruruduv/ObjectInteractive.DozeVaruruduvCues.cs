namespace Farrowby.Game.Interaction;

// Cues that the clips of the Doze Varuruduv name.
public partial class ObjectInteractive
{
    public void TansyOverboardSound() => DoSoundWithRumble("TansyOverboard", "TSplash");
}
