namespace Farrowby.Game.Rooms.Act3.Village;

/// <summary>The arm or either of its owners: an attachment given to any of them goes back on the arm.</summary>
public abstract class ArmStallHotspot(int refusal) : ObjectInteractive
{
    public override void InteractInventory(string activeInventory)
    {
        if (Attachment.Named(activeInventory) is not { } returned)
        {
            Say(refusal);
            return;
        }

        theCalls.BlockTouchEvents();
        MoveTansyToPosition(Attachment.AtArm);
        QBlockTouch();
        FaceAndSay("Upward", 2961);
        QHalfInteractAnim();
        QSetFlag(VillageFlags.HookOnArm);
        theCalls.QueueRemoveFromInventory(returned.Item);
        QSetFlag(returned.CarriedFlag, false);
        returned.QueueShow(theCalls);
        SetSettingsString(VillageFlags.HookChosen, returned.Item);
        QWait(1);
        QUnblockTouch();
    }
}

/// <summary>The wooden arm on which the twins show their attachments.</summary>
public sealed class GVillageArmScript() : ArmStallHotspot(4259)
{
    public override void Examine() => TurnAndSay(Attachment.Fitted(theCalls) is { } fitted ? [4253, fitted.LookLine] : [4253]);

    public override void Interact()
    {
        if (Attachment.Fitted(theCalls) is not { } fitted)
        {
            Say(4258);
            return;
        }

        BeginSceneAt(Attachment.AtArm, "Upward");
        Say(fitted.TakeLine);
        if (GetFlag(VillageFlags.GotInsurance))
        {
            Borrow(fitted);
        }

        QUnblockTouch();
    }

    public void GiveBack() => Attachment.QueueGiveBack(theCalls);

    public void ClearArm()
    {
        SetFlag(VillageFlags.HookOnArm, false);
        SetSettingsString(VillageFlags.HookChosen, "");
    }

    private void Borrow(Attachment fitted)
    {
        if (fitted.AnotherIsCarried(theCalls))
        {
            GiveBack();
        }

        QHalfInteractAnim();
        QueuePlop();
        QMakeInvisibleByName(fitted.OnArm);

        // Off the arm as it comes into her hands, so that a game closed on the way has it on the arm still.
        theCalls.QueueCollectAndSetFlag(fitted.Item, fitted.CarriedFlag);
        QInvokeInOI(nameof(ClearArm));
    }
}

/// <summary>Either twin; they share one conversation.</summary>
public abstract class Twin() : ArmStallHotspot(2962)
{
    public const string Dialogue = "dDivuR_root";

    public override void Examine()
    {
        TurnAndSay(2960);
        Noticed();
    }

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(-9.235128f, -5.620816f), clearPath: true);
        QAnimForProtagonist("LeftUpward");
        Noticed();
        QDoDialogue(Dialogue, 1);
        SetFlag(Flags.SpokenToDivuR);
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4706, 4707, 4708);

    protected virtual void Noticed()
    {
    }
}

public sealed class GVillageBjornScript : Twin
{
    protected override void Noticed() => QueueAddCommentary("Vovezidaz - DivuR");
}

public sealed class GVillageOlafssenScript : Twin;
