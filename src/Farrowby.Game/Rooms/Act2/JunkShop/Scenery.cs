/*
 * Gives the wares and the two ways out of the junk shop their spoken lines. The wares hand two
 * lists of line numbers to JunkShopHotspot and override only what is said on examining and
 * interacting inside the shop, so they keep no state of their own. The door and the mat both end
 * by queuing a load of Chinatown, but only the door consults the story, through the flag for Ruzuz
 * sleeping.
 */
namespace Farrowby.Game.Rooms.Act2.JunkShop;

public sealed class JunkShopBasketScript() : JunkShopHotspot([3959], [3961])
{
    protected override void ExamineInShop() => Say(3960);

    protected override void InteractInShop() => Say(3962, 3963);
}

public sealed class JunkShopClockScript() : JunkShopHotspot([3912, 3913], [3915])
{
    protected override void ExamineInShop() => Say(3914);

    protected override void InteractInShop() => Say(3915);
}

public sealed class JunkShopClocksScript() : JunkShopHotspot([3921], [3924])
{
    protected override void ExamineInShop()
    {
        Say(3922);
        // Kept apart from 3922 so that the turn falls between the two lines.
        FaceAndSay("Downward", 3923);
    }

    protected override void InteractInShop() => Say(3925);
}

public sealed class JunkShopDollsScript() : JunkShopHotspot([3936], [3939])
{
    protected override void ExamineInShop() => Say(3937, 3938);

    protected override void InteractInShop() => Say(3940);
}

public sealed class JunkShopEarthenwareScript() : JunkShopHotspot([3932], [3934])
{
    protected override void ExamineInShop() => Say(3933);

    protected override void InteractInShop() => Say(3935);
}

public sealed class JunkShopIncenseScript() : JunkShopHotspot([3916], [3919])
{
    protected override void ExamineInShop() => Say(3917, 3918);

    protected override void InteractInShop() => Say(3920);
}

public sealed class JunkShopLanternScript() : JunkShopHotspot([3926, 3927], [3929, 3930])
{
    protected override void ExamineInShop() => Say(3928);

    protected override void InteractInShop() => Say(3931);
}

/// <summary>The street door.</summary>
public sealed class JunkShopExitScript() : DescribedHotspot(3964)
{
    public override void Interact()
    {
        // With Ruzuz asleep she neither walks to the porch nor turns, and the street is loaded
        // straight away. The load stands outside the condition because both cases must leave.
        if (!GetFlag(Flags.RuzuzSleeping))
        {
            MoveTansyToPosition(JunkShopBG.Porch);
            QAnimForProtagonist("RightUpward");
        }

        QLevelLoad(Level.Chinatown);
    }
}

/// <summary>The mat that sees customers off.</summary>
public sealed class JunkShopLeaveScript : ObjectInteractive
{
    public override void Examine()
    {
        FaceAndSay("RightDownward", 3965);
        QWait(0.5f);
        QAnimForProtagonist("LeftUpward");
    }

    public override void Interact()
    {
        QAnimForProtagonist("RightDownward");
        QWait(0.25f);
        QLevelLoad(Level.Chinatown);
    }
}
