/*
 * Plays the last scenes of the mailroom, from climbing into the crate to leaving the level.
 * ClimbIn queues the walk and hands over to GetInCrate2, which shuts the lid and, after a delay,
 * calls RemindOfAirholes to return control. Boring the holes leads to LevelSwitch1, and five
 * seconds later LevelSwitch2 loads the cutscene. The steps call each other by name, and both
 * scenes share gettingInCrate as their guard.
 */
namespace Farrowby.Game.Rooms.Act1.Mailroom;

// Into the crate, and away.
public sealed partial class MailroomBoxLidScript
{
    private const string Tansy = FunctionCalls.ProtagonistName;
    private const int OrderInFrontOfTansy = 15;

    /// <summary>Keeps a scene that ends inside the crate from being begun twice.</summary>
    private bool gettingInCrate;

    public void GetInCrate2()
    {
        theCalls.BlockTouchEvents();
        MakeInvisible("TansysShadow");
        HoldTansyAndCameraStill();
        SetSortingLayerOrder(OrderInFrontOfTansy);
        Animate(Tansy, "LeftDownward");
        Animate(Tansy, "SecondModifiedInteract");
        Animate("Alt1"); // the lid falls shut over her
        // StuckInCrate and CrateOpen change together: RoomStart reads the first to resume inside,
        // and RestoreProps reads the second to leave the lid shut.
        SetFlag(MailroomFlags.StuckInCrate);
        SetFlag(MailroomFlags.CrateOpen, false);
        CallAfter(nameof(RemindOfAirholes), 2.5f);
    }

    /// <summary>
    /// Also the entry point for a game resumed in the crate, so it sets up the hidden Tansy and the
    /// muffled sound itself and relies on nothing from GetInCrate2.
    /// </summary>
    public void RemindOfAirholes()
    {
        QBlockTouch();
        ChangeOffsetOfSpeechbubble(new Vector2(1, -2), Tansy, nippleOffset: 0);
        SetReverbFilter("Underwater");
        HoldTansyAndCameraStill();
        QAnimForProtagonist("Invisible");
        QWait(2);
        Say(3094, 3095);
        // Without this, BoreAirHoles would return at its own guard and she could never get out.
        gettingInCrate = false;
        QUnblockTouch();
    }

    public void LevelSwitch1()
    {
        QBlockTouch();
        Say(3109);
        RemoveFromInventory(ItemNames.DullwichTag);
        ClearInventory();
        DimLights();
        // Touch is blocked from BoreAirHoles onwards and is not released in these steps, so no
        // click can disturb the five seconds before the load.
        CallAfter(nameof(LevelSwitch2), 5);
        QueueReportAchievement(Achievements.CrateIdea);
    }

    public void LevelSwitch2()
    {
        QBlockTouch();
        World.FindTagged(Tags.Tansy)?.Get<Reverb>()?.Enabled = false;
        SetValueForSetting(Flags.Cutscene, Cutscenes.ThePlan);
        gettingInCrate = false;
        theCalls.QueueLevelLoad(Level.HeartlessCutScenes, additionalTime: 0.5f);
    }

    private void ClimbIn()
    {
        if (gettingInCrate)
        {
            return;
        }

        gettingInCrate = true;
        QBlockTouch();
        FaceAndSay("Downward", 3092, 3093);
        QMoveCamera(new Vector3(2, -0.5f, 0), 2);
        MoveTansyToExactPositionAndSize(MailroomPlaces.InCrate, MailroomPlaces.SizeInCrate);
        QInvokeInOI(nameof(GetInCrate2));
    }

    private void BoreAirHoles()
    {
        if (gettingInCrate)
        {
            return;
        }

        gettingInCrate = true;
        QBlockTouch();
        TFGUI.SetPullTabsActiveState(false);
        theCalls.HideTutorial("Suffocate");
        ResetActiveItemInInventory();
        theCalls.QueueRemoveFromInventory(ItemNames.TwistedLetterOpener);
        Say(3107);
        QMakeVisibleByName(MailroomObjects.Holes);
        QPose(MailroomObjects.Holes, "Interact", 1);
        Say(3108);
        QWait(3);
        QInvokeInOI(nameof(LevelSwitch1));
    }

    private void HoldTansyAndCameraStill()
    {
        GetTansyMover()?.Enabled = false;
        if (World.Expect(RBScript.ObjectName)?.Get<RBScript>() is { } camera)
        {
            camera.DisableHorizontalMovementAfterMovement();
            camera.DisableVerticalMovementAfterMovement();
        }
    }
}
