/*
 * Gives Chinatown's smaller hotspots their lines, walks and exits. Those that describe junk go
 * through ChinatownHotspot, which remembers what has been seen and plays the joke.
 */
namespace Farrowby.Game.Rooms.Act2.Chinatown;

/// <summary>The astrologer, who has been finishing a proverb since lunch.</summary>
public sealed class ChinaTownConfusionScript() : DescribedHotspot(2932)
{
    public override void Interact()
    {
        // The cook's script uses the same spot but turns her to the other side, so moving it
        // affects both talks.
        MoveTansyToPosition(ChinaTownFatScript.MidRoom);
        QAnimForProtagonist("LeftDownward");
        QDoDialogue("dConfusion_root", 1);
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4666, 4667);
}

/// <summary>
/// Describes the gong while it hangs on the wall; winning it is left to the cook's script, which
/// hides it and puts it in the inventory.
/// </summary>
public sealed class ChinaTownGongScript : ObjectInteractive
{
    public override void Examine()
    {
        // Set as soon as she looks, without waiting for the lines to be spoken.
        SetFlag(Flags.SeenGong);
        TurnAndSay(3892, 3893);
    }

    public override void Interact() => Say(3894);
}

/// <summary>The restaurant's signboard.</summary>
public sealed class ChinaTownJunkFoodRestScript : ChinatownHotspot
{
    public override void Examine() => DescribeRestaurant("UpwardRight");

    public override void Interact() => Say(3871);
}

/// <summary>The junk shop's window.</summary>
public sealed class ChinaTownJunkShopScript : ChinatownHotspot
{
    public override void Examine()
    {
        TurnAndSay(3862, 3863);
        // The joke plays if the restaurant was described before and the shop was not. Looking at
        // the restaurant, then the shop, then the shop again plays it once, since the second look
        // at the shop finds ShopPun set.
        NoteJunk(ChinatownFlags.ShopPun, other: ChinatownFlags.RestaurantPun);
    }

    public override void Interact() => Say(3864);
}

public sealed class ChinaTownJunkShopExitScript() : DescribedHotspot(3873)
{
    public override void Interact() => LeaveBy(OnFloor(-7.02f, -1.56f), "LeftUpward");
}

public sealed class ChinaTownLanternsScript : ObjectInteractive
{
    public override void Examine() => FaceAndSay("Downward", 3872);
}

public sealed class ChinaTownShantyTownScript : ObjectInteractive
{
    public override void Examine() => FaceAndSay("Left", 3854);

    public override void Interact() => LeaveBy(OnFloor(-13.6f, -3.275093f));
}

/// <summary>The dining room's back wall. It swallows presses, which would otherwise send Tansy along the deck behind it.</summary>
public sealed class ChinaTownWB3Script : ObjectInteractive
{
    public override void Interact()
    {
    }
}
