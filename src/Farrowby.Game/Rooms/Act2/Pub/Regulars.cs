/*
 * Handles clicks and used items for three people in the pub. Friday and Rehab bring Tansy to the
 * bar and queue a dialogue, and sort used items by name. Oswin has no dialogue: two flags carry
 * him through two short exchanges, and MoveOswinOut sets the second as he goes.
 */
namespace Farrowby.Game.Rooms.Act2.Pub;

/// <summary>The landlady, who has a job going in the cellar.</summary>
public sealed class PubFridayScript() : DescribedHotspot(2762)
{
    public override void Interact()
    {
        MoveTansyToPosition(PubPlaces.AtBar, clearPath: true);
        QAnimForProtagonist("RightUpward");
        QPose(PubObjects.Friday, "Alt1", 0.5f);
        QDoDialogue("dFriday_root", 1);
    }

    public override void InteractInventory(string activeInventory)
    {
        // Cask labels and the barrel clue share one reply; other items fall through to the base
        // class's answer.
        if (Cellar.CaskSigns.IsLabel(activeInventory) || activeInventory == ItemNames.BarrelClue)
        {
            Say(4938);
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4661, 4662, 4663);
}

/// <summary>The old harpooner, who can work any five words into a story.</summary>
public sealed class PubRehabScript() : DescribedHotspot(2764, 2765)
{
    public override void Interact()
    {
        MoveTansyToPosition(PubPlaces.AtBar, clearPath: true);
        QAnimForProtagonist("RightUpward");
        QDoDialogue("dRehab_root");
    }

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory != ItemNames.WordList)
        {
            Say(2767);
            return;
        }

        // Reached only with the word list. Touch is released after the two lines and before the
        // story dialogue opens.
        BeginSceneAt(PubPlaces.AtBar, "RightUpward");
        ResetActiveItemInInventory();
        Say(1263, 1264);
        QUnblockTouch();
        QDoDialogue("dRehab_story");
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4664, 4665);
}

/// <summary>A man who agrees with everything, and can keep it up for two conversations.</summary>
public sealed class PubOswinScript() : DescribedHotspot(4512)
{
    // He agrees before she has finished.
    private const float Interruption = -0.5f;

    /// <summary>
    /// First click: MetOswin is unset, so 4506 to 4509 are said and it is set. Second click: 4510
    /// and 4511, then MoveOswinOut. Once OswinGone is set neither branch runs, and the release of
    /// touch stands outside them so that it still happens.
    /// </summary>
    public override void Interact()
    {
        BeginSceneAt(OnFloor(-6.2633f, -3.3629f), "RightUpward");
        if (!GetFlag(PubFlags.MetOswin))
        {
            Say(4506, 4507, 4508);
            QWait(Interruption);
            Say(4509);
            SetFlag(PubFlags.MetOswin);
        }
        else if (!GetFlag(PubFlags.OswinGone))
        {
            Say(4510);
            QWait(Interruption);
            Say(4511);
            QInvokeInOI(nameof(MoveOswinOut));
        }

        QUnblockTouch();
    }

    public void MoveOswinOut()
    {
        SetFlag(PubFlags.OswinGone);
        Animate("Interact");
        DoSound("oswin_run_stereo", PubObjects.Oswin);
    }
}
