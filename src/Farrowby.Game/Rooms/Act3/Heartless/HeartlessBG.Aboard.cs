/*
 * Stages and plays the scenes for the Boarding and Awakening steps of the story. RoomStart calls
 * one of the two staging methods, and both go through StageBedtime for the bed, the bird and Mono.
 * StageBoarding ends on a video, after which AfterMovie runs Cutscene7; StageAwakening is followed
 * at once by Cutscene8, which itself ends in a video. The scenes are queues of steps, so a change
 * that must fall midway is a public method queued by name through QInvokeInOI.
 */
using static Farrowby.Game.Rooms.Act3.Heartless.HeartlessObjects;

namespace Farrowby.Game.Rooms.Act3.Heartless;

// The two scenes with Tansy aboard: before Mono's dream, and after it.
public sealed partial class HeartlessBG
{
    private const string Bird = TheZeziruruvScript.BirdName;
    private const string Ladder = "TansyRopeladder";
    private const string Bed = "BedOccupied";
    private const string Railing = "heartless_wb_top";

    public void Cutscene7()
    {
        TFGUI.SetPullTabsActiveState(false);
        // StageBoarding ducked the sound before its video, so it has to be given back here before
        // anyone speaks.
        theCalls.UndoDuckToSilence();
        TakeAwayMap();
        ClimbAboard();
        Say(4127, 4131, 4882, 4883, 4884);
        FaceAndSay("Upward", 4128, 4129);
        FaceAndSay("LeftDownward", 4130);
        QWait(0.1f);
        theCalls.QueueReportAchievement(Achievements.TakeFlight);
        // The tabs were put away by a direct call, but their return is queued: called directly, it
        // would bring them back before the first line was spoken.
        QInvokeInOI(nameof(ShowDrawers));
        QueueAddCommentary("Courtroom");
        QueueAddCommentary("Santiana - After Flying Cutscene");
        QUnblockTouch();
    }

    public void Cutscene8()
    {
        TFGUI.SetPullTabsActiveState(false);
        QBlockTouch();
        QWait(0.5f);
        QInvokeInOI(nameof(FadeOutHalo));
        QWait(2);
        QPose(ProtagonistName, "Interact", 1);
        Say(5035);
        QWait(0.2f);
        Say(4886);
        QWait(0.2f);
        QInvokeInOI(nameof(MonoSwitchesSides));
    }

    public void ShowDrawers() => TFGUI.SetPullTabsActiveState(true);

    public void FadeOutHalo() => Animate(Halo, "SecondModifiedInteract");

    public void MonoSwitchesSides() => CutToVideo("battle");

    private void StageBoarding()
    {
        PlaceForegroundAboard();
        TakeAwayMap();
        SetIsland();
        StageBedtime(monoAnimation: "ModifiedInteract");
        // The ladder and the railing belong to the arrival. ClimbAboard hides the railing as its
        // last step, and StageAwakening opens without it.
        MakeVisible(Ladder);
        MakeVisible(Railing);
        // Zero seconds makes this a jump, which gives ClimbAboard its starting point for the
        // 4-second pan from x -2.88 to x 2.92.
        QMoveCamera(new Vector3(-2.88f, 0, 2), 0);
        ResetTansySize(0.85f);
        theCalls.DuckToSilenceNow();
        theGui.ShowVideo("vovezidaz");
    }

    private void StageAwakening()
    {
        const float size = 0.95f;
        var onDeck = new Vector3(5.5f, -3.8f, 21.9f);
        PlaceForegroundAboard();
        SetTwilight();
        StageBedtime(monoAnimation: "SecondModifiedInteract");
        MakeVisible(ProtagonistName);
        MakeInvisible(Railing);
        // Tansy and her halo are separate objects, so both get the same place and size; move one
        // without the other and they come apart.
        theCalls.BeamAndResetTansyToPositionWithSize(onDeck, size);
        BeamObjectToPositionWithSize(Halo, onDeck, size);
        Animate(ProtagonistName, "LateTransform");
        Animate(Halo, "ModifiedInteract");
    }

    /// <summary>The hidden Baron is put in the bed, so that his snores are printed there.</summary>
    private void StageBedtime(string monoAnimation)
    {
        BeamObjectToPositionWithSize(Baron, new Vector3(-4.4f, 1, 21.9f), 0.2f);
        MakeInvisible(Baron);
        MakeInvisible("Baroness");
        MakeVisible(Bed);
        Animate(Bed, "Interact");
        MakeVisible(Bird);
        Animate(Bird, "MAlt1");
        BeamObjectToPositionWithSize(Mono, new Vector3(1.47f, -4.01f, 21.2f), 1);
        // Mono's animation is the only thing here that differs between the two scenes:
        // "ModifiedInteract" for the boarding, "SecondModifiedInteract" for the awakening.
        Animate(Mono, monoAnimation);
        MakeVisible(Poster);
    }

    private void ClimbAboard()
    {
        QWait(2);
        QMoveCamera(new Vector3(2.92f, 0, 2), 4);
        QWait(2.5f);
        QPose(Bird, "SMAlt1", 1.5f);
        QPose(Ladder, "Interact", 2.2f);
        QAnimForProtagonist("LeftDownward");
        QAnimForObjectName("RightDownward", Bird);
        QMakeInvisibleByName(Railing);
    }
}
