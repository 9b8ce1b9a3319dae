namespace Farrowby.Game.Interaction;

// Cues that the clips of the races name.
public partial class ObjectInteractive
{
    public void ClinkSound() => DoSound("glass_clink", "Lucky");

    public void PourSound() => DoSound("drink_pour", "Lucky");
}
