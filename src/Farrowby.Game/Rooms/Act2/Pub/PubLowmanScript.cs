/*
 * Answers clicks on Lowman by two flags, LowmanDrunk and KnowsLowman. Sober, she leads into her
 * dialogue; drunk, she gives only scenes and remarks. The way from one to the other is the Sober
 * item, used while she is both drunk and known: SoberUp queues the scene, and TakeEffect, called
 * from within it, changes the flags that this class and PubBG read.
 */
namespace Farrowby.Game.Rooms.Act2.Pub;

/// <summary>Lear's first mate, who remembers his promise once she has had the right coffee.</summary>
public sealed class PubLowmanScript : ObjectInteractive
{
    /// <summary>
    /// PubBG.AfterLocket uses it too, to return to the dialogue after the picture scene.
    /// </summary>
    public const string Dialogue = "dLowman_root";

    private static readonly Vector3 Beside = OnFloor(4.1f, -5.45f);

    private bool IsDrunk => GetFlag(Flags.LowmanDrunk);

    private bool IsKnown => GetFlag(Flags.KnowsLowman);

    public override void Examine()
    {
        // Soberness is tested first, so KnowsLowman matters only while she is drunk.
        if (!IsDrunk)
        {
            TurnAndSay(2884);
        }
        else if (IsKnown)
        {
            TurnAndSay(2878, 2879, 2880);
            QAnimForProtagonist("Downward");
            QWait(0.2f);
            Say(4996);
        }
        else
        {
            // Before Tansy knows who this is, the remark depends on whether she has been set to
            // look for Lowman.
            TurnAndSay(GetFlag(Flags.LearInvestigateLowman) ? [2881, 2882] : [2883]);
        }
    }

    public override void Interact()
    {
        MoveTansyToPosition(Beside, clearPath: true);
        QAnimForProtagonist("Right");
        if (!IsDrunk)
        {
            Say(2896);
            QDoDialogue(Dialogue, 1);
        }
        else if (IsKnown)
        {
            TryToGetSense();
        }
        else
        {
            Say(2894);
            QWait(1);
            Say(2895);
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        // All three conditions are needed. The same coffee given before KnowsLowman is set falls
        // through to the switch, gets 2903 and 2904, and is kept.
        if (IsDrunk && IsKnown && activeInventory == ItemNames.Sober)
        {
            SoberUp();
            return;
        }

        // The arms are tried in order, and the first catches any item once she is sober. Whisky
        // therefore gives 2908 to a sober Lowman and 2906 to a drunk one.
        Say(activeInventory switch
        {
            _ when !IsDrunk => [2908],
            ItemNames.Sober => [2903, 2904],
            ItemNames.Cinnamon or ItemNames.Cocoa or ItemNames.Hemp or ItemNames.Frappe => [2905],
            ItemNames.Whisky => [2906],
            _ => [2907],
        });
    }

    public override void InteractZeziruruv(string activeInventory) => Say(IsDrunk ? [4688, 4689] : [4690, 4691]);

    /// <summary>One step, so that the coffee is never gone while she is still drunk.</summary>
    public void TakeEffect()
    {
        // The item is let go as the active one before it leaves the inventory, so that the cursor
        // does not hold something she no longer has.
        ResetActiveItemInInventory();
        RemoveFromInventory(ItemNames.Sober);
        SetFlag(Flags.LowmanDrunk, false);
        SetFlag(Flags.LowmanSoberedUp);
    }

    /// <summary>
    /// Changes no flag, so it plays the same way at each click until the coffee is given.
    /// </summary>
    private void TryToGetSense()
    {
        QBlockTouch();
        Say(2885);
        QWait(1);
        Say(2886, 2887, 2888, 2889);
        QWait(0.1f);
        QAnimForProtagonist("LeftUpward");
        QWait(0.5f);
        Say(2890);
        QAnimForProtagonist("Right");
        QWait(0.5f);
        Say(2891, 2892, 2893);
        QUnblockTouch();
    }

    private void SoberUp()
    {
        BeginSceneAt(Beside, "Right");
        QAnimForObjectName("MAlt1", PubObjects.Lowman);
        Say(2897, 2898);
        QPose(PubObjects.Lowman, "MAlt2", 0.21f);
        Say(2899);
        QWait(0.2f);
        QPose(PubObjects.Lowman, "Interact", 1.05f);
        QAnimForProtagonist("DisplayItem");
        QWait(0.5f);
        QAnimForProtagonist("Idle");
        QWait(0.5f);
        Say(2900, 2901, 2902);
        // Queued after the last spoken line and ahead of the dialogue, which therefore opens with
        // her sober. If the scene is broken off earlier, she is still drunk and Tansy still has
        // the coffee.
        QInvokeInOI(nameof(TakeEffect));
        QueueAddCommentary("Pub - Hetty Lowman");
        QUnblockTouch();
        QDoDialogue(Dialogue);
    }
}
