namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>The letter opener, which will do for a crowbar.</summary>
public sealed class MailroomLetterOpenerScript : MailroomPickUp
{
    protected override void Look() => TurnAndSay(3150);

    protected override void Take()
    {
        theCalls.ClearPathAndAnimations();
        QBlockTouch();
        FaceAndSay("Downward", 3134);
        MoveTansyToPosition(OnFloor(-8.23f, -4.86f));
        QAnimForProtagonist("Upward");
        PocketIt();
    }
}

/// <summary>The tape that fixes a new address to the crate.</summary>
public sealed class MailroomParcelTapeScript : MailroomPickUp
{
    protected override void Look() => TurnAndSay(4805, 4806);

    protected override void Take()
    {
        BeginSceneAt(OnFloor(-9.56f, -5.14f), "Upward");
        QWait(0.1f);
        Say(4804);
        PocketIt();
    }
}
