/*
 * Hands over the whisky and the film reel once the story allows it. Each interaction tests its
 * conditions first and answers a failure with a single line; otherwise it begins a scene, queues
 * the item together with its flag, hides the object on the shelf and finally queues the release of
 * touch.
 */
namespace Farrowby.Game.Rooms.Act2.JunkShop;

/// <summary>The bottles, of which one is whisky.</summary>
public sealed class JunkShopBottlesScript() : JunkShopHotspot([3897], [3900])
{
    protected override void ExamineInShop()
    {
        Say(3898);
        if (!GetFlag(Flags.GotWhisky))
        {
            Say(3899);
        }
    }

    protected override void InteractInShop()
    {
        // Wanted and not yet got is the one state that sells the bottle, so trying again
        // afterwards gives 3904.
        if (!GetFlag(Flags.WantWhisky) || GetFlag(Flags.GotWhisky))
        {
            Say(3904);
            return;
        }

        BeginSceneAt(OnFloor(-2.650321f, -4.308849f), "Upward");
        Say(3901);
        QHalfInteractAnim();
        theCalls.QueueCollectAndSetFlag(ItemNames.Whisky, Flags.GotWhisky);
        QMakeInvisibleByName(JunkShopObjects.Bottle);
        QWait(0.5f);
        FaceAndSay("Downward", 3902, 3903);
        QSoundEffect("cash_register");
        QUnblockTouch();
    }
}

/// <summary>The cans of film, which are no use without the number from Lear's picture frame.</summary>
public sealed class JunkShopCansScript() : JunkShopHotspot([3905], [3907])
{
    protected override void ExamineInShop() => Say(3906);

    protected override void InteractInShop()
    {
        // Three things must hold together: LearFlickerby is set, the reel is not yet collected,
        // and the open frame is in the satchel.
        if (!GetFlag(Flags.LearFlickerby) || GetFlag(JunkShopFlags.ReelCollected) || !ObjectIsInInventory(ItemNames.FrameOpen))
        {
            Say(3911);
            return;
        }

        BeginSceneAt(OnFloor(-1.634008f, -4.308849f), "Downward");
        Say(3908, 3909);
        QAnimForProtagonist("UpwardLeft");
        QWait(0.5f);
        Say(3910);
        QHalfInteractAnim();
        QueuePlop();
        theCalls.QueueCollectAndSetFlag(ItemNames.Reel, JunkShopFlags.ReelCollected);
        QMakeInvisibleByName(JunkShopObjects.ReelOnShelf);
        QUnblockTouch();
    }
}
