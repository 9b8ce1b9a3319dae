namespace Farrowby.Game.Interaction;

// Scene actions of the court room, reached from clips and dialogue commands.
public sealed partial class FunctionCalls
{
    public void GroatBangHammer()
    {
        DoRumbleFile("gavel");
        if (Find<SoundSource>("Groat") is not null)
        {
            DoSound("gavel", "Groat");
        }
    }
}
