namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>The envelope, once its label is gone.</summary>
public sealed class MailroomEnvelopeScript : MailroomHotspot
{
    public override void Interact() => Say(IsStuckInCrate ? 3146 : 3147);

    public override void InteractInventory(string activeInventory) => Say(activeInventory == "Crate Tag" ? 3148 : 3149);

    protected override void Look() => TurnAndSay(3141, 3142);
}

/// <summary>Her chart of where the dead letters were bound, on the wall above the stove.</summary>
public sealed class MailroomChartScript : MailroomHotspot
{
    public override void Interact() => Say(IsStuckInCrate ? 3126 : 5292);

    protected override void Look() => TurnAndSay(5291);
}

/// <summary>The ship's one rule, on a card by the porthole.</summary>
public sealed class MailroomNoticeScript : MailroomHotspot
{
    public override void Interact() => Say(IsStuckInCrate ? 3126 : 5300);

    protected override void Look() => TurnAndSay(5299);
}

/// <summary>The clock on the wall, which has stopped at nearly eleven.</summary>
public sealed class MailroomClockScript : MailroomHotspot
{
    public override void Interact() => Say(IsStuckInCrate ? 3126 : 5302);

    protected override void Look() => TurnAndSay(5301);
}

/// <summary>The anchor posted as a surprise, and the present beside it, by the right-hand wall.</summary>
public sealed class MailroomOddParcelsScript : MailroomHotspot
{
    public override void Interact() => Say(IsStuckInCrate ? 3126 : 5766);

    protected override void Look() => TurnAndSay(5765);
}

/// <summary>The post horn on its peg.</summary>
public sealed class MailroomHornScript : MailroomHotspot
{
    protected override void Look() => TurnAndSay(3123);
}

/// <summary>An island going by outside the left porthole.</summary>
public sealed class MailroomIslandScript : MailroomHotspot
{
    public override void Interact()
    {
        if (IsStuckInCrate)
        {
            Say(3126);
            return;
        }

        MoveTansyToPosition(OnFloor(-2.784f, -3.665503f), clearPath: true);
        FaceAndSay("Upward", 3117);
        QAnimForProtagonist("Downward");
        QWait(0.2f);
        Say(3118);
    }

    protected override void Look() => TurnAndSay(3119);
}

/// <summary>The lantern that swings from the middle beam.</summary>
public sealed class MailroomLanternScript : MailroomHotspot
{
    public override void Interact()
    {
        TansyLookingDirectionTowardsThisObject();
        if (IsStuckInCrate)
        {
            Say(3126);
            return;
        }

        QWait(0.5f);
        FaceAndSay("Downward", 3127);
    }

    protected override void Look() => Say(3128);
}

/// <summary>The sacks of mail for Dullwich.</summary>
public sealed class MailroomMailBagsScript : MailroomHotspot
{
    public override void Interact() => Say(IsStuckInCrate ? 3120 : 3121);

    protected override void Look() => TurnAndSay(3122);
}

/// <summary>The dead letters on the desk, from which Tansy reads aloud.</summary>
public sealed class MailroomPileOfLetters : MailroomHotspot
{
    public override void Interact()
    {
        if (IsStuckInCrate)
        {
            Say(LineFromInsideCrate);
            return;
        }

        TurnAndSay(4498);
    }

    protected override void Look()
    {
        BeginSceneAt(OnFloor(-7.953734f, -5.511645f), "LeftUpward");
        Say(3086, 3087);
        QSoundEffect("paper", withInteract: true);
        Say(3088);
        QSoundEffect("paper", withInteract: true);
        Say(3089);
        QWait(1);
        FaceAndSay("Downward", 3090);
        QUnblockTouch();
    }
}

/// <summary>The porthole over the crate.</summary>
public sealed class MailroomPortholeScript : MailroomHotspot
{
    protected override void Look() => TurnAndSay(4497);
}

/// <summary>The porthole beyond the bucket, which is mostly under water.</summary>
public sealed class MailroomRightPortholeScript : MailroomHotspot
{
    protected override void Look()
    {
        MoveTansyToPosition(OnFloor(11.38f, -5.3f), clearPath: true);
        TurnAndSay(3124);
        FaceAndSay("Downward", 3125);
    }
}

/// <summary>The pigeonholes.</summary>
public sealed class MailroomSortedMailScript : MailroomHotspot
{
    public override void Interact()
    {
        if (IsStuckInCrate)
        {
            Say(3116);
            return;
        }

        TurnAndSay(3113);
    }

    protected override void Look() => Say(3114, 3115);
}
