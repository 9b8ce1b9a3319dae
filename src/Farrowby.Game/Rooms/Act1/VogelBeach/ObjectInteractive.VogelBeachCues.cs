namespace Farrowby.Game.Interaction;

// Cues that the clips of the beach of Vogel island name.
public partial class ObjectInteractive
{
    public void TreePushFail() => theCalls.TreePushFail();

    public void TreePushSucceed() => theCalls.TreePushSucceed();

    public void SnoreSoundVogel() => DoSound(OneOf("snore_", 8), "Conch");
}
