/*
 * Handles the crate's old label: looking at it, taking it, or replacing it with the taped tag.
 * Taking it sets TakenDullwichTag, which tells SwapLabels that nothing has to come off before the
 * new address goes on. The steps of readdressing are shared with the crate's own script.
 */
namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>The label that would send the crate to Dullwich.</summary>
public sealed class MailroomCrateLabelScript : MailroomPickUp
{
    public override void InteractInventory(string activeInventory)
    {
        switch (activeInventory)
        {
            case ItemNames.PortDovazuveTagWithTape:
                Readdress();
                break;
            case ItemNames.PortDovazuveTag:
                this.FindThatTagNeedsTape();
                break;
            default:
                Say(3149);
                break;
        }
    }

    public override void ShowInvTut()
    {
        // Set before the satchel lesson is queued, so that the request for the clue is already
        // there when the lesson runs.
        SetFlag(Flags.ShowClueTagAfterwards);
        base.ShowInvTut();
    }

    public void ShowRightClickTutorial() => TutorialManager.ShowTutorial(Tutorials.Clue);

    protected override void Look()
    {
        // She walks up to the label for the first look only; after that she turns to it from where
        // she stands.
        if (!GetFlag(MailroomFlags.LookedAtCrateLabel))
        {
            MoveTansyToPosition(OnFloor(5.5f, -5.1f), clearPath: true);
            SetFlag(MailroomFlags.LookedAtCrateLabel);
        }

        TurnAndSay(IsCrateAddressed ? 3103 : 3102);
    }

    protected override void Take()
    {
        if (IsCrateAddressed)
        {
            Say(3138);
            return;
        }

        // Chooses the lesson at the end: a player who has seen the satchel lesson gets the one on
        // clues at once, and anyone else gets the satchel first. That choice is why PocketIt is
        // not used here.
        var knowsSatchel = GetFlag(Tutorials.SeenFlagOf(Tutorials.Inventory));
        BeginSceneAt(OnFloor(4.24f, -4.4f), "Upward");
        QHalfInteractAnim();
        QueuePlop();
        CollectToInventoryWithoutAnimating();
        QSetFlag(MailroomFlags.TakenDullwichTag);
        QWait(0.5f);
        Say(3137);
        QUnblockTouch();
        QInvokeInOI(knowsSatchel ? nameof(ShowRightClickTutorial) : nameof(ShowInvTut));
    }

    private void Readdress()
    {
        MoveTansyToPosition(MailroomPlaces.ByCrateLabel, clearPath: true);
        QBlockTouch();
        this.SwapLabels();
        this.AdmireNewAddress();
        CollectToInventory(ItemNames.DullwichTag);
        QUnblockTouch();
    }
}
