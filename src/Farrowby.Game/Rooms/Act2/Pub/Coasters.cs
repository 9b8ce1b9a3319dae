/*
 * Handles the pub's two coasters, one free on the floor and one on the mast that must be earned.
 * Examining either ends in a close-up, opened by a queued call so that it comes after the remarks.
 * Taking one queues a flag along with the hiding of the object, and PubBG reads that flag on later
 * visits to keep it hidden.
 */
namespace Farrowby.Game.Rooms.Act2.Pub;

/// <summary>The coaster on the floor. Its tug is free to take, and would frighten nobody.</summary>
public sealed class PubCoasterGroundScript : ObjectInteractive
{
    public override void Examine()
    {
        TansyLookingDirectionTowardsThisObject();
        // The remark is made once, but the close-up below opens on every look.
        if (!GetFlag(PubFlags.FloorCoasterSeen))
        {
            Say(3743);
            SetFlag(PubFlags.FloorCoasterSeen);
        }

        QInvokeInOI(nameof(ShowTug));
    }

    public override void Interact()
    {
        BeginSceneAt(OnFloor(-0.56f, -5.09f), "RightDownward");
        // Taking the coaster unexamined gives 3744 in place of the remark from Examine, and leaves
        // FloorCoasterSeen unset.
        if (!GetFlag(PubFlags.FloorCoasterSeen))
        {
            Say(3744);
        }

        QueueHalflongCrouchAnimation();
        QueuePlop();
        if (!ObjectIsInInventory(ItemNames.Coaster))
        {
            CollectToInventory(ItemNames.Coaster);
        }

        QMakeInvisibleByName(PubObjects.FloorCoaster);
        QSetFlag(PubFlags.FloorCoasterCollected);
        QWait(1);
        // MainCoasterCollected is read while the scene is being queued, so the closing words
        // depend on whether the mast coaster was taken before this click.
        Say(GetFlag(PubFlags.MainCoasterCollected) ? [2590] : [3745, 3746]);
        QUnblockTouch();
    }

    public void ShowTug() => TFGUI.LoadAndShowOverlayFromResources("Closeup Coaster Tug");
}

/// <summary>The dreadnought coaster on the mast: the wage for labelling the casks.</summary>
public sealed class PubCoasterScript : ObjectInteractive
{
    private static readonly Vector3 AtMast = OnFloor(-2.7615f, -4.2927f);

    public override void Examine()
    {
        TurnAndSay(3737);
        FaceAndSay("Downward", 3738);
        QInvokeInOI(nameof(ShowD));
    }

    public override void Interact()
    {
        // LabelSolved decides between wage and theft. Both branches open a scene, and the one
        // unblock after them ends either.
        if (GetFlag(Flags.LabelSolved))
        {
            Take();
        }
        else
        {
            GetCaught();
        }

        QUnblockTouch();
    }

    public override void InteractInventory(string activeInventory)
    {
        // Only the floor coaster has a scene here. It takes nothing from the inventory and does
        // not look at LabelSolved.
        if (activeInventory != ItemNames.Coaster)
        {
            base.InteractInventory(activeInventory);
            return;
        }

        BeginSceneAt(AtMast, "LeftDownward");
        Say(4866);
        QHalfInteractAnim();
        Say(4867);
        QWait(0.1f);
        QAnimForProtagonist("Downward");
        QWait(0.1f);
        Say(4868, 4869, 4870);
        QUnblockTouch();
    }

    public void ShowD() => TFGUI.LoadAndShowOverlayFromResources("Closeup Coaster Dreadnought");

    private void Take()
    {
        BeginSceneAt(AtMast, "LeftDownward");
        Say(3741, 3742);
        QAnimForProtagonist("Left");
        QHalfInteractAnim();
        QueuePlop();
        CollectToInventory(ItemNames.CoasterMain);
        // Also read by PubCoasterGroundScript, which changes its closing line once this is set.
        QSetFlag(PubFlags.MainCoasterCollected);
        QMakeInvisibleByName(PubObjects.MainCoaster);
        QWait(0.2f);
        QAnimForProtagonist("LeftDownward");
    }

    /// <summary>
    /// She is driven back along the same line, from x -2.7615 to -1.27. Nothing is collected and no
    /// flag is set, so the attempt can be repeated.
    /// </summary>
    private void GetCaught()
    {
        BeginSceneAt(OnFloor(-2.7615f, -5.15f), "Left");
        Say(3739);
        QueueDoStepBackwardsToPositionWithSize(OnFloor(-1.27f, -5.15f), 1.05f, 0.5f);
        QWait(0.1f);
        QAnimForProtagonist("RightUpward");
        QWait(0.5f);
        Say(3740);
    }
}
