/*
 * Gives lines to the things in the treehouse that do not count towards its achievement, and starts
 * the cat's dialogue. Descriptions are mostly line numbers handed to DescribedHotspot, while
 * Interact is overridden for what happens on a press.
 */
namespace Farrowby.Game.Rooms.Act2.Treehouse;

/// <summary>The cat, in his hatbox.</summary>
public sealed class TreehouseTrilbyScript() : DescribedHotspot(3816)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(3.3f, -4.4f), "Left");
        QUnblockTouch();
        QDoDialogue("dTrilby_root");
    }

    public void MoveTrilbyBack()
    {
        SetSortingLayerName("BehindTansy");
        SetSortingLayerOrder(5);
    }
}

/// <summary>Trilby's portrait.</summary>
public sealed class TreehousePictureScript() : DescribedHotspot(3838, 3839, 3840)
{
    public override void Interact()
    {
        // With no examine button a press has to give the description as well, so it comes first
        // and the usual lines follow.
        if (PersistentScript.NoExamineButton)
        {
            Examine();
        }

        Say(3841, 3842);
    }
}

/// <summary>The tin of sardines.</summary>
public sealed class TreehouseCanScript : ObjectInteractive
{
    public override void Examine()
    {
        TurnAndSay(3843, 3844);
        QWait(0.2f);
        FaceAndSay("Downward", 3845);
    }

    public override void Interact() => Say(3846);
}

/// <summary>
/// The hoard as a whole. Looking at it sets no flag, unlike the single pieces that derive from
/// Treasure.
/// </summary>
public sealed class TreehouseHoardScript() : DescribedHotspot(3821)
{
    public override void Interact() => FaceAndSay("Downward", 3822, 3823);
}

public sealed class TreehouseExitScript() : DescribedHotspot(3847)
{
    public override void Interact() => LeaveBy(OnFloor(4.56f, -3.81f), "Upward");
}
