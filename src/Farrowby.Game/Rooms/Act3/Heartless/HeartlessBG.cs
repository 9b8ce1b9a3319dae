/*
 * Decides what happens in the saloon from the story number kept in Flags.Cutscene. RoomStart
 * blocks touch, hides Tansy and reads the number; then it begins a scene between chapters, sends a
 * third-act save on to another level, or stages one of the scenes aboard. AfterMovie reads the
 * number again and either plays what follows the video or leaves the room. RoomLoad goes straight
 * to AfterMovie when afterMovieActive asks for it.
 */
using static Farrowby.Game.Rooms.Act3.Heartless.HeartlessObjects;

namespace Farrowby.Game.Rooms.Act3.Heartless;

/// <summary>The saloon of the villains' airship, where the story looks in on them between its chapters.</summary>
public sealed partial class HeartlessBG : BackgroundClassInteractive, IMeanwhileStage
{
    private int cutscene;
    /// <summary>
    /// Set once RedirectToActThree has asked for another level, so that RoomLoad does not start a
    /// scene in a room that is being left.
    /// </summary>
    private bool block;

    /// <summary>Begins as if the scene's movie had just ended.</summary>
    public bool afterMovieActive { get; set; }

    /// <summary>Whether the story has reached the third act, in which Tansy herself comes aboard.</summary>
    private bool late => cutscene >= Cutscenes.Boarding;

    public override void AfterMovie()
    {
        TFGUI.PurgeOverlayLimbo();
        cutscene = GetValueForSetting(Flags.Cutscene);
        // ThePlan and Boarding open with their videos, so their scenes begin here. TheProphecy and
        // Awakening close with theirs, so only the next level is left to load. Other numbers do
        // nothing.
        switch (cutscene)
        {
            case Cutscenes.ThePlan:
                Cutscene2();
                break;
            case Cutscenes.TheProphecy:
                LeaveInSilence(Level.DozeVaruruduv);
                break;
            case Cutscenes.Boarding:
                Cutscene7();
                break;
            case Cutscenes.Awakening:
                LeaveInSilence(Level.VovezidazBeach);
                break;
        }
    }

    protected override void RoomStart()
    {
        theCalls.BlockTouchEvents();
        MakeInvisible(ProtagonistName);
        TFGUI.SetPullTabsActiveState(false);
        if (GetFlag(Flags.PosterVisible))
        {
            MakeVisible(Poster);
        }

        cutscene = GetValueForSetting(Flags.Cutscene);
        // The order matters. The late property is worked out from cutscene, so the number must be
        // read first; and the level is tested before the scene, so that a third-act save opened in
        // HeartlessCutScenes is redirected and not staged there.
        if (!late)
        {
            StartMeanwhile();
        }
        else if (loadedLevel == Level.HeartlessCutScenes)
        {
            RedirectToActThree();
        }
        else if (cutscene == Cutscenes.Boarding)
        {
            StageBoarding();
        }
        else if (cutscene == Cutscenes.Awakening)
        {
            // This scene opens without a video, so its steps are queued right after the staging
            // and not from AfterMovie.
            StageAwakening();
            Cutscene8();
        }
    }

    protected override void RoomLoad()
    {
        if (afterMovieActive && !block)
        {
            AfterMovie();
        }
    }

    private void StartMeanwhile()
    {
        SetDay();
        // A lower number is raised to ThePlan and also stored, because AfterMovie reads the
        // setting and not this field; without the store it would not find ThePlan and Cutscene2
        // would not play.
        if (cutscene < Cutscenes.ThePlan)
        {
            cutscene = Cutscenes.ThePlan;
            SetValueForSetting(Flags.Cutscene, cutscene);
        }

        switch (cutscene)
        {
            case Cutscenes.ThePlan:
                StageBaronAtWindow();
                ShowMeanwhileCard();

                // The card closes on the movie of the plan.
                theGui.PrepareVideo(PlanVideo);
                break;
            case Cutscenes.TheProphecy:
                StageConference();
                // The conference has no card in front of it, so the scene is started here.
                Cutscene3();
                break;
            case Cutscenes.FirstReport or Cutscenes.SecondReport:
                StageConference();
                // RoomStart shows the poster only when its flag is set; the two reports show it
                // whatever the flag says.
                MakeVisible(Poster);
                ShowMeanwhileCard();
                break;
        }
    }

    private void RedirectToActThree()
    {
        World.Log.Info("Redirecting save");
        TheBgEvents.LoadLevelForApp(Level.HeartlessActThree, false, 1);
        block = true;
        MakeVisible(BlackCover);
    }

    /// <summary>The card starts the scene as it closes.</summary>
    private void ShowMeanwhileCard()
    {
        MakeVisible(BlackCover);
        TFGUI.PurgeOverlayLimbo();
        TFGUI.LoadAndShowOverlayFromResources("MeanwhileOverlay");
    }

    /// <summary>
    /// Touch is blocked directly because the load is only queued, and the room could otherwise be
    /// used until the load comes up.
    /// </summary>
    private void LeaveInSilence(int level)
    {
        BGMusicOff();
        theAppInfos.SwitchToLevelChangeSoundQuickly();
        theCalls.BlockTouchEvents();
        QLevelLoad(level);
    }
}
