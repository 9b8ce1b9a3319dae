namespace Farrowby.Game.Interaction;

// Cues that the clips of the walk of shame name.
public partial class ObjectInteractive
{
    public void CardMoveSound() => DoSound(OneOf("card_move_", 4), "MG");

    public void CardPlayWalkSSound() => DoSound(OneOf("card_play_", 3), "MG");
}
