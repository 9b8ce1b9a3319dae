namespace Farrowby.Game.Rooms.Act2.Rezavivar;

/// <summary>The charts, on which Lear has marked himself as a hazard.</summary>
public sealed class SantianiaChartsScript() : DescribedHotspot(3488)
{
    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(-6.12f, -2.7f), clearPath: true);
        FaceAndSay("LeftUpward", 3489);
    }
}

/// <summary>The door to the harbour.</summary>
public sealed class SantianiaExitScript() : DescribedHotspot(3498)
{
    public override void Interact() => LeaveBy(OnFloor(10.43f, -5.35f));
}

/// <summary>The doctor's note.</summary>
public sealed class SantianiaNoteScript() : DescribedHotspot(3499)
{
    public override void Interact() => Say(3500);
}

/// <summary>The wardrobe, which has room for a stowaway.</summary>
public sealed class SantianiaWardrobeScript() : DescribedHotspot(3496)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(6.56f, -5.04f), "LeftUpward");
        QWait(0.5f);
        QHalfInteractAnim();
        QMakeVisibleByName(RezavivarObjects.WardrobeDoor);
        QSoundEffect("wardrobe_open");
        QWait(1.5f);
        Say(3497);
        QWait(0.5f);
        QHalfInteractAnim();
        QMakeInvisibleByName(RezavivarObjects.WardrobeDoor);
        QSoundEffect("wardrobe_close");
        QUnblockTouch();
    }
}

/// <summary>The ship's wheel.</summary>
public sealed class SantianiaWheelScript() : DescribedHotspot(3490)
{
    public override void Interact() => TurnAndSay(3491, 3492);
}
