/*
 * Answers looks, presses and items offered to the heap of scrolls, and carries out the swap;
 * GBeachRodtaffScript sends items here too. An accepted item goes through Approach, which opens
 * the scene, and Swap, which closes it and unblocks touch. The open box has its rhyme torn out in
 * between.
 */
namespace Farrowby.Game.Rooms.Act3.VovezidazBeach;

/// <summary>Rodstaff's heap of scrolls, whose top one can be swapped for the rhyme on the biscuit box.</summary>
public sealed class GBeachScrollsScript : ObjectInteractive
{
    public override void Examine()
    {
        TurnAndSay(4186);
        if (!GetFlag(Flags.ReciteScroll))
        {
            return;
        }

        if (!GetFlag(Shore.ScrollSwapped))
        {
            FaceAndSay("Downward", 4791, 4792, 4793);
        }
        else if (!GetFlag(Flags.Cluefood))
        {
            Say(4187);
        }
    }

    public override void Interact() => Say(4188);

    public override void InteractInventory(string activeInventory)
    {
        var hasRecited = GetFlag(Flags.ReciteScroll);
        switch (activeInventory)
        {
            case ItemNames.BiscuitsOpen when hasRecited && (PersistentScript.NoExamineButton || GetFlag(Flags.BoxExamined)):
                Approach(PersistentScript.NoExamineButton ? [2553, 2554] : [4189]);
                TearOutRhyme();
                Swap(activeInventory);
                break;
            case ItemNames.BiscuitsScroll when hasRecited:
                Approach([4189]);
                Swap(activeInventory);
                break;
            case ItemNames.BiscuitsOpen or ItemNames.BiscuitsScroll:
                Say(4190);
                break;
            default:
                Say(activeInventory == ItemNames.Biscuits ? 5032 : 4191);
                break;
        }
    }

    private void Approach(int[] lines)
    {
        BeginSceneAt(OnFloor(4.83f, -4.729f), "RightUpward");
        Say(lines);
        QWait(0.2f);
    }

    private void TearOutRhyme()
    {
        Say(5033);
        QueueRumbleFile("rip");
        QSoundEffect("rip");
        QWait(1);
    }

    private void Swap(string item)
    {
        QHalfInteractAnim();
        QMakeInvisibleByName(Shore.OldScroll);
        QMakeVisibleByName(Shore.NewScroll);
        theCalls.QueueRemoveFromInventory(item);
        // RestoreScrolls reads this when the room next starts, to hide the old scroll again.
        QSetFlag(Shore.ScrollSwapped);
        QUnblockTouch();
    }
}
