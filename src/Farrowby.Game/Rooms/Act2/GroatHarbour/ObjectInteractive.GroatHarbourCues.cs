namespace Farrowby.Game.Interaction;

// Cues that the clips of Groat harbour name.
public partial class ObjectInteractive
{
    public void BottleAppear() => theCalls.BottleAppear();

    public void WhiskeyCatch() => theCalls.WhiskeyCatch();

    public void CardPlayGroatHSound() => DoSound(OneOf("card_play_", 3), "Privateer");
}
