using Farrowby.Game.Rooms.Act1.Stalls;

namespace Farrowby.Game.Dialogue;

// Story commands of the stalls.
public sealed partial class AGSParser
{
    public void FouEat()
    {
        theCalls.ChangeAnimationOfObject("ModifiedIdle", StallsObjects.Fou);
        theCalls.ChangeAnimationOfObject("Interact", StallsObjects.Fou);
    }

    public void FouLookAway()
    {
        theCalls.ChangeAnimationOfObject("Idle", StallsObjects.Fou);
        theCalls.ChangeAnimationOfObject("ModifiedIdle", StallsObjects.Fou);
    }

    public void TansyDoseFou() => theCalls.QueueInteractAnimation();

    /// <summary>Opens WoeBeGone's dialogue afresh after his soliloquy, so that the shilling can be asked for at once.</summary>
    public void EndSoli()
    {
        if (theCalls.GetFlag(Flags.NeedKingsShilling))
        {
            theCalls.SetFlag(StallsFlags.ShillingWoeBeGone);
        }

        GotoDialogue("dWoebegone_root");
    }
}
