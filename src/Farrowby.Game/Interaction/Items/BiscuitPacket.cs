/*
 * Shows the packet as an overlay while lines are spoken over it. The derived Examine methods call
 * HoldUp first to queue the overlay and block touch, then Recite for the jingle, and finish by
 * queuing the unblock that HoldUp leaves to them. The box recites in full only once, while the
 * scroll does so at each look.
 */
namespace Farrowby.Game.Interaction.Items;

/// <summary>The biscuit packet in either form, with the jingle that Tansy reads from it.</summary>
public abstract class BiscuitPacket(string overlay) : GeneralInventoryScript
{
    public void ShowPacket() => TFGUI.LoadAndShowOverlayFromResources(overlay);

    public void HidePacket() => TFGUI.TrashTheOverlay();

    public void FadeOutMusic() => theCalls.DuckToSilence();

    public void FadeInMusic() => theCalls.UndoDuckToSilence();

    protected void HoldUp()
    {
        ResetActiveItemInInventory();
        SetFlag(Flags.BoxExamined);
        HideBar();
        QBlockTouch();
        QInvokeInOI(nameof(ShowPacket));
    }

    /// <summary>
    /// Ends by bringing the music back, so callers queue FadeOutMusic before it.
    /// </summary>
    protected void Recite()
    {
        QAnimForProtagonist("Downward");
        QWait(0.4f);
        Say(4846, 4847);
        QWait(1f);
        Say(2554);
        QInvokeInOI(nameof(FadeInMusic));
    }
}

/// <summary>The empty biscuit box, from which the scroll can be torn.</summary>
public sealed class BiscuitsOpenInventoryScript() : BiscuitPacket("BoxOverlay")
{
    public override void Examine()
    {
        theCalls.BlockTouchEvents();
        ShowPacket();
        HoldUp();
        QBlockTouch();
        Say(2553, 2552);
        // The flags are read now, while the lines wait in the queue. A first look gives 2553,
        // 2552, 4846, 4847, 2554; a later one only 2553, 2552, 2554.
        if (GetFlag(Flags.ReciteScroll) || GetFlag(Flags.LinesHeardBefore))
        {
            Say(2554);
        }
        else
        {
            QInvokeInOI(nameof(FadeOutMusic));
            QSetFlag(Flags.LinesHeardBefore, true);
            Recite();
        }

        QUnblockTouch();
    }

    public void DoTear()
    {
        theCalls.BlockTouchEvents();
        QAnimForProtagonist("Upward");
        QWait(1f);
        Say(5033);
        QWait(0.05f);
        QHalfInteractAnim();
        QueueRumbleFile("rip");
        QSoundEffect("rip");
        CollectToInventory(ItemNames.BiscuitsScroll);
        QWait(1f);
        Say(5034);
        QWait(0.1f);
        QAnimForProtagonist("Downward");
        QUnblockTouch();
    }
}

/// <summary>The scroll torn from the biscuit box.</summary>
public sealed class BiscuitsScrollInventoryScript() : BiscuitPacket("ScrollOverlay")
{
    public override void Examine()
    {
        HoldUp();
        Say(2553, 2552);
        // Takes the overlay down before the recital, whose first step is an animation.
        QInvokeInOI(nameof(HidePacket));
        QInvokeInOI(nameof(FadeOutMusic));
        Recite();
        QUnblockTouch();
    }
}
