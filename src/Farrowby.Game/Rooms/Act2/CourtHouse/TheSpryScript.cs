/*
 * Handles what Tansy can do with the minstrel: talk to him, or offer him things she carries. Both
 * the talk and the leaving of the conch break off his song at once and then queue their steps.
 * After the conch is left, the last queued step starts the song again.
 */
using Farrowby.Game.Interaction.Items;

namespace Farrowby.Game.Rooms.Act2.CourtHouse;

/// <summary>The minstrel, who wants a muse.</summary>
public sealed partial class TheSpryScript() : DescribedHotspot(2796, 2797)
{
    private const string Dialogue = "dSpry_root";

    internal static Vector3 BesideTheCase => OnFloor(2.81f, -3.61f);

    /// <summary>
    /// Gives null where he is not in the current room, so callers use a null-conditional call.
    /// </summary>
    public static TheSpryScript? Find() => World.Current.Find("theSpry")?.Get<TheSpryScript>();

    /// <summary>Queues his conversation without the greeting.</summary>
    public void DoSpryDialogue()
    {
        QUnblockTouch();
        QDoDialogue(Dialogue, chapter: 1, duration: 0);
    }

    public override void Interact()
    {
        BeginSceneAt(OnFloor(2.79f, -3.76f), "RightUpward");
        BreakNow();
        QWait(0.5f);
        QDoDialogue(Dialogue);
        QUnblockTouch();
    }

    public override void InteractInventory(string activeInventory)
    {
        if (!ConchInventoryScript.IsShell(activeInventory))
        {
            Say(2805);
        }
        else if (GetFlag(Flags.WantPlaySpry) && GetFlag(Flags.GotShellPhones) && !GetFlag(Flags.SpryShell))
        {
            LeaveConch();
        }
        else
        {
            Say(2804);
        }
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4681, 4682);

    private void LeaveConch()
    {
        BeginSceneAt(BesideTheCase, "RightUpward");
        BreakNow();
        QSetFlag(Flags.ConchInFrontOfCourthouse);
        QueueHalflongCrouchAnimation();
        QMakeVisibleByName(ItemNames.Conch);
        QWait(0.2f);
        QIdleAnim();
        // Once this is set, InteractInventory no longer leads here, so the conch is laid down only
        // once.
        QSetFlag(Flags.SpryShell);
        ChangeNameOfObjectInInventory(ItemNames.Conch, ItemNames.ShellPhone);
        theCalls.QueueRemoveFromInventory(ItemNames.Conch2);
        QWait(0.5f);
        Say(2798, 2799, 2800, 2801, 2802, 2803);
        QUnblockTouch();
        // Queued last, so that he does not sing over the lines above. PrepareSequence then holds
        // input for three seconds more.
        QInvokeInOI(nameof(PrepareSequence));
    }
}
