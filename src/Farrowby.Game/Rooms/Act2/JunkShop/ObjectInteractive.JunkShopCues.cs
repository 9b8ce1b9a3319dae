namespace Farrowby.Game.Interaction;

// Cues that the clips of the junk shop name.
public partial class ObjectInteractive
{
    public void SnoreSoundJunk() => DoSound(OneOf("snore_", 8), "Ruzuz");

    public void SnoreSoundWakeJunk() => DoSound("snore_9", "Ruzuz");

    public void FarrSqueezeSound() => DoSound("farr_squeeze", TheZeziruruvScript.BirdName);
}
