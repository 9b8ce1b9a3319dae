/*
 * Plays the story's looks at the villains as queued lines, poses and camera moves. BeginMeanwhile
 * picks the start from the scene number: the plan opens with a video, after which AfterMovie runs
 * Cutscene2, and the two reports go straight to their scenes. Cutscene3 is begun by StartMeanwhile
 * instead. Each scene ends by queuing a level load or cutting to a video, except that Cutscene5
 * may run on into Cutscene6.
 */
using static Farrowby.Game.Rooms.Act3.Heartless.HeartlessObjects;

namespace Farrowby.Game.Rooms.Act3.Heartless;

// The four scenes that play while Tansy is elsewhere.
public sealed partial class HeartlessBG
{
    private const string Declaim = "ModifiedTalk";
    private const string Subside = "Alt3";
    private const float LingerSeconds = 0.5f;
    private const string PlanVideo = "heartless";

    public void BeginMeanwhile(int cutscene)
    {
        switch (cutscene)
        {
            // The pattern also takes numbers below ThePlan, the ones that StartMeanwhile raises to
            // it. A number that no case matches starts nothing.
            case <= Cutscenes.ThePlan:
                ShowVideo2();
                break;
            case Cutscenes.FirstReport:
                Cutscene5();
                break;
            case Cutscenes.SecondReport:
                Cutscene6();
                break;
        }
    }

    public void ShowVideo2()
    {
        // Touch is blocked before the cover goes, so that the room it uncovers takes no clicks
        // while the video starts.
        theCalls.BlockTouchEvents();
        MakeInvisible(BlackCover);
        theGui.ShowVideo(PlanVideo);
    }

    public void Cutscene2()
    {
        TFGUI.SetPullTabsActiveState(false);
        // Undoes the silence that StageBaronAtWindow set before the video of the plan.
        theCalls.UndoDuckToSilence();
        QMakeInvisibleByName(BlackCover);
        QWait(0.5f);
        ExplainThePlan();
        CrossTheSaloon();
        SetMonoToWatch();
        theCalls.QueueLevelLoad(Level.DovazuveQuay, LingerSeconds);
    }

    public void Cutscene3()
    {
        OpenScene();
        Say(4086, 4087, 4088, 4089, 4090, 4091, 4092);
        QInvokeInOI(nameof(PopPtarmigan));
        QWait(1.5f);
        Say(4093);
        BaronDeclaims(4094, 4095);
        Say(4096, 4097);
        QInvokeInOI(nameof(ShowFleetVideo));
    }

    public void Cutscene5()
    {
        OpenScene();
        QWait(1.5f);
        Say(4098, 4099, 4100, 4101, 4102);
        BaronDeclaims(4103);
        QBlockTouch();
        Say(4104, 4105, 4106, 4107, 4108);
        // With the flag set, the two reports play back to back. Cutscene6 is queued as a step, so
        // it adds its own lines only when the queue gets there. The flag is cleared right away
        // rather than in the queue, so a later run of this scene takes the level load instead.
        if (GetFlag(Flags.JustBecamePrivateer))
        {
            QInvokeInOI(nameof(Cutscene6));
            SetFlag(Flags.JustBecamePrivateer, false);
        }
        else
        {
            SendTansyOnHerWay(Level.VogelPeak);
        }
    }

    public void Cutscene6()
    {
        OpenScene();
        QWait(1.5f);
        Say(4109, 4110, 4111, 4112, 4113, 4114, 4115, 4116, 4117);
        QBlockTouch();
        Say(4118, 4119, 4120, 4121, 4122, 4123, 4124, 4125);
        QWait(0.7f);
        Say(4126);
        SendTansyOnHerWay(Level.Promenade);
    }

    public void PentagramAppear() => theCalls.FadeInObject(Pentagram, 3);

    public void PopPtarmigan() => TFGUI.LoadAndShowOverlayFromResources("Closeup Ptarmigan");

    public void ShowFleetVideo() => CutToVideo("fleet");

    /// <summary>
    /// Both callers, ShowFleetVideo and MonoSwitchesSides, are themselves queued by name, so the
    /// sound and the picture are cut only after the lines queued before them. Calling this directly
    /// from a scene would cut in ahead of its dialogue.
    /// </summary>
    private void CutToVideo(string video)
    {
        theCalls.DuckToSilenceNow();
        theCalls.BlockTouchEvents();
        InstantiatePrefab(World.Load<Template>("Blackness"));
        theGui.ShowVideo(video);
    }

    /// <summary>
    /// Has to come first in a scene. The tabs go at once, while the touch block and the lifting of
    /// the cover, put up by ShowMeanwhileCard, take their place in the queue ahead of the scene's
    /// own steps.
    /// </summary>
    private void OpenScene()
    {
        TFGUI.SetPullTabsActiveState(false);
        QBlockTouch();
        QMakeInvisibleByName(BlackCover);
    }

    private void ExplainThePlan()
    {
        Say(4073, 4074);
        QPose(Baron, "SMAlt1");
        Say(4075, 4076);
        QWait(0.5f);
        QPose(Baron, "MAlt1", 0.2f);
        Say(4077);
        QPose(Baron, Subside, 0.8f);
        Say(4078);
    }

    private void CrossTheSaloon()
    {
        QPose(Baron, "Walk");
        QAnimForObjectName("Interact", Mono);
        QMoveCamera(new Vector3(-1.54f, -0.28f, 2), 4);
        // The move is the blocking kind, so the queue waits until the Baron has arrived; otherwise
        // the "Idle" pose after it would end his walk on the way.
        QueueMoveObjectToPositionBlocking(Baron, new Vector3(0.1f, -3.4f, 21.9f), 0.9f);
        QWait(0.1f);
        QPose(Baron, "Idle");
        QPose(Baron, Declaim, 0.2f);
        Say(4079);
        QPose(Baron, Subside);
        Say(4080, 4081, 4082);
    }

    private void SetMonoToWatch()
    {
        QPose(Baron, "SecondModifiedIdle");
        Say(4083);
        QPose(Mono, "ModifiedInteract", 1);
        Say(4085);
        QPose(Mono, "SecondModifiedInteract", 1);
        // StageBaronAtWindow faded the pentagram out in zero seconds, which is what lets it fade
        // in here.
        QInvokeInOI(nameof(PentagramAppear));
        QWait(2);
    }

    /// <summary>
    /// Wraps the lines in a pair of poses, so the Baron does not stay in the declaiming one.
    /// BaronDeclaims(4094, 4095) queues Declaim, both lines, then Subside.
    /// </summary>
    private void BaronDeclaims(params ReadOnlySpan<int> lines)
    {
        QPose(Baron, Declaim);
        Say(lines);
        QPose(Baron, Subside);
    }

    /// <summary>The level switch puts the room that she was really bound for in this one's place.</summary>
    private static void SendTansyOnHerWay(int fallback) => theCalls.QueueLevelLoad(fallback, LingerSeconds);
}
