namespace Farrowby.Game.Interaction;

// Scene actions of the flashback, reached from clips.
public sealed partial class FunctionCalls
{
    private const string Bell = "Bell";

    public void RingBell() => ChangeAnimationOfObject(InteractString, Bell);

    public void RingBellSound()
    {
        DoSound("bell", Bell);
        DoRumbleFile("bell");
    }
}
