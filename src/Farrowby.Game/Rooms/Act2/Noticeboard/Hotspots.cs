namespace Farrowby.Game.Rooms.Act2.Noticeboard;

/// <summary>What Tansy reads on the board, and learns by it.</summary>
public abstract class NoticeboardHotspot : ObjectInteractive
{
    protected void ReadEndorsement()
    {
        Say(4495, 4496);
        SetFlag(Flags.LearInvestigateGroat);
        SetFlag("readNoticeboard1");
    }

    protected void ReadNotice()
    {
        Say(4493, 4494);
        SetFlag(Flags.LearKnowsDest);
        SetFlag("readNoticeboard2");
    }
}

/// <summary>The grime on the glass, which only the cloth shifts.</summary>
public sealed class NoticeboardDirtScript : NoticeboardHotspot
{
    public override void Examine() => Say(4488);

    public override void Interact() => Say(4489);

    public override void InteractInventory(string activeInventory) => InteractInventoryNow(activeInventory);

    public void InteractInventoryNow(string item)
    {
        if (item != ItemNames.Cloth)
        {
            Say(4492);
            return;
        }

        QBlockTouch();
        Wipe();
        ReadEndorsement();
        QWait(0.5f);
        ReadNotice();
        QInvokeInOI(nameof(TurnOffDirt));
        QUnblockTouch();
    }

    public void FadeOutDirt()
    {
        theCalls.FadeOutObject(Name);
        DisableCollider(Name);
    }

    public void TurnOffDirt() => Owner.Hide();

    private void Wipe()
    {
        QWait(1);
        Say(4490);
        QSoundEffect("board_clean");
        QInvokeInOI(nameof(FadeOutDirt));
        QMakeVisibleByName(NoticeboardBG.Endorsement);
        QMakeVisibleByName(NoticeboardBG.Notice);
        QWait(0.8f);
        Say(4491);
        QWait(0.5f);
        RemoveFromInventory(ItemNames.Cloth);
        SetFlag(Flags.DirtIsInvisible);
    }
}

/// <summary>The Governor's leave for Lear's last voyage.</summary>
public sealed class NoticeboardEndorsementScript : NoticeboardHotspot
{
    public override void Examine() => ReadEndorsement();

    public override void Interact() => ReadEndorsement();
}

/// <summary>The notice of sailing, which names the port.</summary>
public sealed class NoticeboardNoticeboardScript : NoticeboardHotspot
{
    public override void Examine() => ReadNotice();

    public override void Interact() => ReadNotice();
}

/// <summary>The way back to the harbour.</summary>
public sealed class NoticebooardReturnScript : ObjectInteractive
{
    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName) => QLevelLoad(Level.GroatHarbour);

    public override void Examine()
    {
        // The touch has already asked for the harbour.
    }

    public override void Interact() => Examine();
}
