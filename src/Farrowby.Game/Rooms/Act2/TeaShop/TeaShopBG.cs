namespace Farrowby.Game.Rooms.Act2.TeaShop;

/// <summary>The tea shop, where Tansy finds a book to be in, a muse for Spry and a coffee for Lowman.</summary>
public sealed class TeaShopBG : BackgroundClassInteractive
{
    private const float SmokeInterval = 12;

    /// <summary>Tansy has come to give the Professor her book back.</summary>
    private bool tellInTeaShop;

    private float smokeTimer = SmokeInterval;

    /// <summary>Periwig leaves his pipe alone for a while when he is spoken to.</summary>
    public void PutOffSmoke() => smokeTimer = 20;

    protected override void RoomStart()
    {
        if (!GetFlag(Flags.LowmanSoberedUp))
        {
            SetFlag(Flags.LowmanDrunk);
        }

        // Once she has heard him and seen him she is gone with the magazine, also in a game that was closed before she could
        // take it or leave.
        if (GetFlag(Flags.NancyHeardMusic) && GetFlag(Flags.NancySeenMag) && !GetFlag(Flags.NancyGroupie))
        {
            SetFlag(Flags.NancyGroupie);
            RemoveFromInventory(ItemNames.DoctoredMagazine);
        }

        if (GetFlag(Flags.NancyGroupie))
        {
            ReplaceNancy();
        }

        tellInTeaShop = !GetFlag(TeaShopFlags.BookReturned) && GetFlag(Flags.GroatDeeds) && GetFlag(Flags.HasBook);
        theCalls.BlockTouchEvents();
    }

    protected override void RoomLoad()
    {
        if (tellInTeaShop)
        {
            tellInTeaShop = false;
            World.Expect(TeaShopObjects.Professor)?.Get<TeaShopProfessorScript>()?.ReturnBook();
        }
        else
        {
            MoveTansyToPosition(OnFloor(5.22f, -5.39f));
            QueueAddCommentary("Coffee Shop - Enter");
        }

        QUnblockTouch();
    }

    protected override void RoomFrame()
    {
        if (BackgroundEventsClass.AnythingIsBlocked())
        {
            return;
        }

        smokeTimer -= Clock.Delta;
        if (smokeTimer <= 0)
        {
            smokeTimer = SmokeInterval;
            Animate(TeaShopObjects.Periwig, "Alt1");
        }
    }

    private void ReplaceNancy()
    {
        MakeInvisible(TeaShopObjects.Nancy);
        MakeInvisible(TeaShopObjects.Magazine);
        MakeVisible(TeaShopObjects.CoffeeMachine);
        theCalls.SetSortingLayerOrderByName(30, TeaShopObjects.CoffeeMachine);
        Animate(TeaShopObjects.CoffeeMachine, "ModifiedIdle");
        if (GetFlag(Flags.LowmanDrunk))
        {
            QueueAddCommentary("Coffee Shop - Coffee Machine");
        }
    }
}
