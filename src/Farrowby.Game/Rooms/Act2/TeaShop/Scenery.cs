namespace Farrowby.Game.Rooms.Act2.TeaShop;

/// <summary>The door to Shanty town.</summary>
public sealed class TeaShopExitScript() : DescribedHotspot(3815)
{
    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(9.85f, -4.926839f));
        QLevelLoad(Level.ShantyTown);
    }
}

/// <summary>The window, with the copse in view.</summary>
public sealed class TeaShopBayWindowScript() : DescribedHotspot(3803)
{
    public override void Interact() => Say(3804, 3805);
}

/// <summary>Periwig's dictionary so far.</summary>
public sealed class TeaShopBooksScript() : DescribedHotspot(3812);

/// <summary>The clock, at which it is always teatime.</summary>
public sealed class TeaShopClockScript() : DescribedHotspot(3813)
{
    public override void Interact() => Say(3814);
}

/// <summary>The dresser behind the counter.</summary>
public sealed class TeaShopCrockeryScript() : DescribedHotspot(3810, 3811);

/// <summary>The lost property by the door.</summary>
public sealed class TeaShopJunkScript() : DescribedHotspot(3809);

/// <summary>Two shelves of china souvenirs.</summary>
public sealed class TeaShopKnickKnacksScript : ObjectInteractive
{
    public override void Examine() => Say(3806, 3807);

    public override void Interact() => Say(3808);
}

/// <summary>The menu, which promises coffee when Nancy has gone.</summary>
public sealed class TeaShopSignScript() : DescribedHotspot(4949);
