namespace Farrowby.Game.Rooms.Act1.Cabin;

/// <summary>The stool, which Tansy can carry about the cabin but not pocket.</summary>
public sealed class CabinStoolScript : ObjectInteractive
{
    private bool carried;

    public override void Examine()
    {
        TurnAndSay(3256);
        if (GetFlag(CabinFlags.MovedStool))
        {
            Say(3257);
        }
    }

    public override void Interact()
    {
        if (GetFlag(CabinFlags.MovedStool))
        {
            Say(3259);
            return;
        }

        QBlockTouch();
        CabinBG.gettingStool = true;
        MoveTansyToPosition(CabinPlaces.BesideRightBoard);
        if (GetFlag(CabinFlags.BoardUpVisible))
        {
            this.TipBoard(weighted: false);
        }

        QAnimForProtagonist("RightUpward");
        QueueHalflongCrouchAnimation();
        QInvokeFunctionCalls(nameof(FunctionCalls.ActivateStool));
        QWait(0.1f);
        QAnimForProtagonist("Downward");
        QInvokeInOI(nameof(UngettingStool));
        QWait(0.5f);
        Say(3258);
        QUnblockTouch();
    }

    public void UngettingStool() => CabinBG.gettingStool = false;

    /// <summary>The stool is gone from its place while it is in her hand, and back there if she lets go of it.</summary>
    protected override void OnFrame()
    {
        if (carried == (GetActiveInventory() == ItemNames.Stool))
        {
            return;
        }

        carried = !carried;
        if (carried)
        {
            MakeInvisible(Name);
        }
        else if (FindBackgroundObject()?.Get<CabinBG>() is { movedStool: false })
        {
            MakeVisible(Name);
        }
    }
}
