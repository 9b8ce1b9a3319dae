namespace Farrowby.Game.Rooms.Act2.GroatHarbour;

/// <summary>The Rezavivar's door, which sticks until Whiskey Jack has said where to kick it.</summary>
public sealed class GroatHarbourCabinDoorScript : ObjectInteractive
{
    private const string Impact = "metal_impact";

    public override void Examine() => TurnAndSay(3443);

    public override void Interact()
    {
        MoveTansyToPosition(Harbour.AtCabinDoor, clearPath: true);
        QAnimForProtagonist("LeftUpward");
        if (!GetFlag(Flags.SantOpen))
        {
            QInteractAnim();
            Say(3444);
            return;
        }

        if (!GetFlag(Harbour.CabinDoorIsOpen))
        {
            KickOpen();
        }

        QLevelLoad(Level.Rezavivar);
    }

    /// <summary>Not before the kick lands, so that turning back on the gangplank leaves the door as it looks.</summary>
    public void GiveWay()
    {
        SetFlag(Harbour.CabinDoorIsOpen);
        ActivateExitToLevel(Name, Level.Rezavivar);
    }

    private void KickOpen()
    {
        QBlockTouch();
        QWait(0.2f);
        Say(3445);
        QWait(0.3f);
        QAnimForProtagonist("KickDoor");
        QWait(0.4f);
        QueueRumbleFile(Impact);
        QSoundEffect(Impact);
        QWait(0.2f);
        QSoundEffect("door_metal_big_open");
        QMakeOnlyVisibleByName(Name);
        QInvokeInOI(nameof(GiveWay));
        QIdleAnim();
        QWait(0.1f);
        QUnblockTouch();
    }
}
