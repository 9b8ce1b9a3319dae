/*
 * Decides what the crate does when it is clicked, looked at or given an item, judging by the
 * room's flags. The letter opener prises it open and becomes twisted, the taped tag gives it its
 * new address, and a click on the open, addressed crate then sends Tansy in. From inside, the
 * twisted opener bores the air holes. The longer scenes are queued between a block and an unblock
 * of touch, which must stay paired.
 */
namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>The crate in which Tansy posts herself.</summary>
public sealed partial class MailroomBoxLidScript : MailroomHotspot
{
    private const string LidBang = "crate_open";

    protected override int LineFromInsideCrate => 3100;

    /// <summary>
    /// True when the label was taken by hand. SwapLabels takes the old label off without setting
    /// this flag.
    /// </summary>
    private bool HasLostOldLabel => GetFlag(MailroomFlags.TakenDullwichTag);

    public override void Interact()
    {
        var isOpen = GetFlag(MailroomFlags.CrateOpen);
        // Tested first because the lid counts as closed while she is inside, and the later
        // branches would have her walk up and tug at it.
        if (IsStuckInCrate)
        {
            Say(3091);
        }
        else if (isOpen && IsCrateAddressed)
        {
            ClimbIn();
        }
        else if (isOpen)
        {
            Say(HasLostOldLabel ? 3096 : 3097);
        }
        else if (KnowsThePlan)
        {
            TugAtLid();
        }
        else
        {
            Say(3098);
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        // An opener in the wrong place fails its condition and falls to the default line: the
        // plain one inside the crate, the twisted one outside it.
        switch (activeInventory)
        {
            case ItemNames.LetterOpener when !IsStuckInCrate:
                PriseOpen();
                break;
            case ItemNames.TwistedLetterOpener when IsStuckInCrate:
                BoreAirHoles();
                break;
            case ItemNames.PortDovazuveTag:
                TryBareTag();
                break;
            case ItemNames.PortDovazuveTagWithTape:
                Readdress();
                break;
            default:
                Say(3111);
                break;
        }
    }

    public void DisableHotspot() => DisableHotspotForObjectName(MailroomObjects.CrateLabel);

    public void ShowTutorial() => TutorialManager.ShowTutorial(Tutorials.Combine);

    protected override void Look()
    {
        TansyLookingDirection(new Vector3(3.61f, -1.7f, Depth.Heroine));
        Say(3101);
        // With the old label taken and no new one on, neither line is added and she says only
        // 3101.
        if (IsCrateAddressed)
        {
            Say(3103);
        }
        else if (!HasLostOldLabel)
        {
            Say(3102);
        }
    }

    private void TugAtLid()
    {
        // Near the right spot she keeps her x: at 4.2 she goes to (4.2, -4.4), but from 3, or with
        // no mover and so 0, she goes to (4, -4.4).
        var herX = GetTansyMover()?.GetPosition().X ?? 0;
        MoveTansyToPosition(herX is > 4.1f and < 4.3f ? OnFloor(herX, -4.4f) : OnFloor(4, -4.4f), clearPath: true);
        QAnimForProtagonist("Upward");
        QInteractAnim();
        Say(3099);
    }

    private void PriseOpen()
    {
        theGui.HideInventory();
        QBlockTouch();
        QWait(0.1f);
        FaceAndSay("Downward", 3104);
        MoveTansyToPosition(OnFloor(4.49f, -4.4f));
        QAnimForProtagonist("Upward");
        QueueDoInteractWithSoundEffect("woodCreakSound_5");
        QWait(0.2f);
        QAnimForObject("Interact", Owner);
        QueueRumbleFile(LidBang);
        QSoundEffect(LidBang, source: MailroomObjects.Crate);
        QWait(0.75f);
        FaceAndSay("Downward", 3105, 3106);
        ResetActiveItemInInventory();
        // The new name is the one that BoreAirHoles and ResumeInCrate ask for, and it keeps the
        // crate from being prised open a second time.
        ChangeNameOfObjectInInventory(ItemNames.LetterOpener, ItemNames.TwistedLetterOpener);
        QSetFlag(MailroomFlags.CrateOpen);
        QUnblockTouch();
    }

    private void TryBareTag()
    {
        QBlockTouch();
        this.FindThatTagNeedsTape();
        QWait(1);
        QUnblockTouch();
        // When this lesson closes, TutorialClosed in BackgroundMailroom puts the tag back in her
        // hand.
        QInvokeInOI(nameof(ShowTutorial));
    }

    private void Readdress()
    {
        QBlockTouch();
        MoveTansyToPosition(MailroomPlaces.ByCrateLabel);
        this.SwapLabels();
        QInvokeInOI(nameof(DisableHotspot));
        this.AdmireNewAddress();
        QUnblockTouch();
    }
}
