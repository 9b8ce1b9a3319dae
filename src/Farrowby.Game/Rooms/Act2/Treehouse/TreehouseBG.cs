namespace Farrowby.Game.Rooms.Act2.Treehouse;

/// <summary>The treehouse in which Trilby keeps what Groat has lost.</summary>
public sealed class TreehouseBG : BackgroundClassInteractive
{
    private const string Trilby = "Trilby";

    protected override void RoomLoad()
    {
        // A game closed in the first scene here has its commentary on the next visit all the same.
        if (FirstVisitBegun)
        {
            AddCommentary("Tree House - Junk");
        }
    }

    protected override void RoomFirstLoad()
    {
        theCalls.BlockTouchEvents();
        QBlockTouch();
        QWait(1);
        QBeamObject(Trilby, new Vector3(1.29f, -4.42f, 21.99f));
        QWait(1);
        QPose(Trilby, "Interact", 0.5f);
        FaceAndSay("LeftDownward", 3817);
        QPose(Trilby, "Idle", 0.5f);
        QAnimForProtagonist("Downward");
        QWait(0.2f);
        Say(3818, 3819, 3820);
        QueueAddCommentary("Tree House - Junk");
        QUnblockTouch();
    }
}
