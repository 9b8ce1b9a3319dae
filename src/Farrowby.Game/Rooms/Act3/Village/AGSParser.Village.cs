/*
 * Carries out the story commands of the village's conversations, mostly by queueing poses, lines
 * and moves on theCalls. The Show commands put one attachment on the twins' arm through ShowOnArm,
 * and the Collect commands send back whatever else Tansy has borrowed through GiveBackAllBut.
 * Flags set with SetFlag change at once, while the Queue calls play out in their turn, so state is
 * read before anything is queued that would alter it. Most scenes block touch at the start and
 * queue the unblocking last.
 */
using Farrowby.Game.Rooms.Act3.Village;

namespace Farrowby.Game.Dialogue;

// Story commands of Vovezidaz village.
public sealed partial class AGSParser
{
    public void GoDivuRRoot()
    {
        theGui.StopDisplayOfAnything();
        theCalls.DoDialogue(Twin.Dialogue);
    }

    public void ShowHook() => ShowOnArm(Attachment.Hook);

    public void ShowScupper() => ShowOnArm(Attachment.Scupper);

    public void ShowFork() => ShowOnArm(Attachment.Fork);

    public void ShowGrip() => ShowOnArm(Attachment.Grip);

    public void CollectHookAndGiveBack() => GiveBackAllBut(Attachment.Hook);

    public void CollectScupperAndGiveBack() => GiveBackAllBut(Attachment.Scupper);

    public void CollectForkAndGiveBack() => GiveBackAllBut(Attachment.Fork);

    public void CollectGripAndGiveBack() => GiveBackAllBut(Attachment.Grip);

    public void Wrestle() => theCalls.SetFlag(VillageFlags.HelgaWrestling);

    /// <summary>
    /// Counts and reports the achievement the first time only; the mark keeps a second win from
    /// adding to the total.
    /// </summary>
    public void TugAchievement()
    {
        if (!Achievements.IsMarked(Achievements.TugOfWar))
        {
            AddToParameter(Flags.NoOfAchievements);
            Achievements.Mark(Achievements.TugOfWar);
            theCalls.ReportAchievement(Achievements.TugOfWar);
            theCalls.QueueTimewasterIfDue();
        }
    }

    public void MoveCameraToHelmetAndBack() => theCalls.MoveCameraToHelmetAndBack();

    public void HelmetAndBack() => theCalls.HelmetAndBack();

    /// <summary>Leaves input blocked, for the lines that follow.</summary>
    public void ZeziruruvGetsHelmet()
    {
        theCalls.BlockTouchEvents();
        theCalls.QueuePose(FunctionCalls.ProtagonistName, "Downward", 0.1f);
        theCalls.QueuePose(VillageObjects.Bird, "SMAlt1", 0.5f);
        theCalls.QueuePose(VillageObjects.Bird, "Idle", 2);
        theCalls.QueueHelmetLands(0.1f);
        theCalls.CollectToInventory(ItemNames.Helm);
    }

    public void TakeOffHelmet() => theCalls.DoAnimationForObject("ModifiedAppear", FunctionCalls.ProtagonistName);

    public void GullBEat()
    {
        theCalls.BlockTouchEvents();
        theCalls.QueueFeedFalseGull();
        theCalls.QueueUnblockTouchEvent();
    }

    public void GullBRun()
    {
        theCalls.BlockTouchEvents();
        theCalls.QueueAnimationWithNameForObjectName("ModifiedInteract", VillageObjects.GullB);
        theCalls.MoveObjectToPosition(VillageObjects.GullB, new Vector3(25, -4, 21.9f), 2.5f);
        theCalls.QueueAnimationWithNameForObjectName("Alt3", VillageObjects.GullA);
        theCalls.QueueAddCommentary("Vovezidaz - Gull");
        theCalls.QueueUnblockTouchEvent();
    }

    public void DeactivateHook() => World.Expect(VillageObjects.Hook)?.Get<GVillageHookScript>()?.HookNotActive();

    public void GiveWill() => theCalls.GiveWill();

    /// <summary>
    /// Olafssen makes his gesture only if something changes: the arm is not out yet, or another
    /// attachment was chosen last. With the fork chosen and the arm out, ShowGrip makes him move,
    /// while ShowFork does not.
    /// </summary>
    private void ShowOnArm(Attachment attachment)
    {
        var armIsOut = theCalls.GetFlag(VillageFlags.ArmOut);
        theCalls.BlockTouchEvents();
        // The old choice has to be compared here, before HookChosen is overwritten below.
        if (!armIsOut || theCalls.GetSettingsString(VillageFlags.HookChosen) != attachment.Item)
        {
            theCalls.QueuePose(VillageObjects.Olafssen, "Interact", 1);
        }

        if (!armIsOut)
        {
            theCalls.SetFlag(VillageFlags.ArmOut);
            theCalls.QueueMakeVisibleByName(VillageObjects.Arm);
        }

        // HookOnArm and HookChosen belong together: Attachment.Fitted needs the flag to be set and
        // the name to be known before it reports anything on the arm.
        theCalls.SetFlag(VillageFlags.HookOnArm);
        theCalls.SetSettingsString(VillageFlags.HookChosen, attachment.Item);
        attachment.QueueShow(theCalls);
        theCalls.QueueUnblockTouchEvent();
    }

    private void GiveBackAllBut(Attachment wanted)
    {
        theCalls.BlockTouchEvents();
        theCalls.QueueDisplayStringWithNumber(2492);
        theCalls.QueueDisplayStringWithNumber(2493);
        if (wanted.AnotherIsCarried(theCalls))
        {
            // Taken before the walk to the arm is queued, so that she can return to where she
            // stood.
            var place = theCalls.PositionOfObject(FunctionCalls.ProtagonistName);
            Attachment.QueueGiveBack(theCalls, keep: wanted);
            theCalls.MoveTansyToPosition(place);
            theCalls.QueueAnimationForProtagonist("LeftUpward");
        }

        if (theCalls.GetFlag(wanted.CarriedFlag))
        {
            theCalls.QueueDisplayStringWithNumber(2496);
        }

        theCalls.QueueUnblockTouchEvent();
    }
}
