/*
 * Plays the story from the won fight to the load of the flashback. WinMinigame drops the bridge,
 * then either queues the load of the second half or goes straight on to SecondPartWinMinigame,
 * which sets the scene, brings in the Professor and opens the locket overlay. The overlay hands
 * back to AfterLocket, which leads through Zivadodoro to AfterLocket2 and the level load. Q and
 * Queue calls line up work, while calls such as MakeVisible and SetFlag act at once, so a method
 * returns before its scene has played. Steps follow each other by QInvokeInOI with a method name.
 */
using static Farrowby.Game.Rooms.Act3.Crater.CraterObjects;

namespace Farrowby.Game.Rooms.Act3.Crater;

// From the fall of the bridge to the flashback.
public sealed partial class VolcanoCraterBG
{
    private const string LocketCloseUp = LocketInventoryScript.CloseUp;
    private const string FrozenPair = "Frozen Pair";
    private const string Whiteness = "Whiteness";
    private const float BaronsSize = 0.68f;
    private const float ProfessorsSize = 0.75f;

    private static readonly Vector3 ViewOfTheIce = new(-1.73f, 0, 2);
    private static readonly Vector3 BaronsPlace = new(-6.02f, -3.79f, 22);
    /// <summary>
    /// The pieces that burst in BaronBreaksOut. ShowIce adds FrozenPair for display only, so it
    /// gets no burst animation.
    /// </summary>
    private static readonly string[] Ice = [Iceblock, IceGlint, IceDebris];

    /// <summary>
    /// Also called by RoomLoad when the room starts with the win already flagged outside the second
    /// half, so the fall of the bridge plays again from here.
    /// </summary>
    public void WinMinigame()
    {
        VCLightScript.Current?.DeactivateRay();
        TFGUI.SetPullTabsActiveState(false);
        ChangeMusicTo(CraterMusic.Triumph);
        SetFlag(Flags.MinigameRunning, false);
        // Must be set before the level changes: the second half's Resume reads it and routes
        // RoomLoad to SecondPartWinMinigame. Without it the fight would be reset there.
        SetFlag(Flags.WinMinigame);
        ClearDistractions();
        GetTansyMover()?.Enabled = true;
        MakeInvisible(Cover);
        theCalls.BlockTouchEvents();
        AnimateAll("MAlt3", Villains);
        VillainsFallSound();
        Animate(Bridge, "Interact");

        // The click that won may still have its release waiting in the queue.
        QBlockTouch();
        QWait(0.4f);
        QPose(Tansy, "ModifiedIdle", 3);
        QClockWipeOut(1);
        // The first half has to load the level that holds the ice scene. In the whole crater the
        // same queue just runs on behind the wipe.
        if (loadedLevel == Level.VolcanoFirstHalf)
        {
            QInvokeInOI(nameof(LoadSecondPart));
        }
        else
        {
            SecondPartWinMinigame();
        }
    }

    public void LoadSecondPart() => TheBgEvents.LoadLevelForApp(Level.VolcanoSecondHalf);

    public void DoFallSound() => VillainsFallSound();

    public void ShowIce()
    {
        foreach (var piece in Ice.Append(FrozenPair))
        {
            MakeVisible(piece);
        }
    }

    public void ShowLocket() => TFGUI.LoadAndShowOverlayFromResources(LocketCloseUp, AfterLocket);

    public void OpenLocket()
    {
        TFConsoleInputModule.RestrictToOverlay();
        QBlockTouch();
        QPose(LocketCloseUp, "Interact", 1);
        Say(4417, 4418, 4419, 4420, 4421);
        // Queued behind the five lines, so CloseLocket does nothing until they have been said.
        QSetFlag(Flags.CanCloseLocketNow);
        QAnimForObjectName("Alt1", LocketCloseUp);
        QUnblockTouch();
    }

    public void CloseLocket()
    {
        if (GetFlag(Flags.CanCloseLocketNow))
        {
            World.Find(LocketCloseUp)?.Get<TFGUIOverlay>()?.TryPopOverlay();
            // Lifts the restriction that OpenLocket put on input. Both stay in force while the
            // flag is unset.
            TFConsoleInputModule.Unresticted();
        }
    }

    public void HideLocket() => TFGUI.ClearOverlay();

    public void HideDrawer() => TFGUI.SetPullTabsActiveState(false);

    public void AfterLocket()
    {
        QBlockTouch();

        // The closing overlay brings the drawer back a frame from now.
        QWait(0.1f);
        QInvokeInOI(nameof(HideDrawer));
        Say(4422, 4423);
        QWait(0.25f);
        Say(4424);
        QAnimForProtagonist("SMAlt3");
        QPose(Professor, "Interact");
        QInvokeInOI(nameof(Zivadodoro));
    }

    /// <summary>The light falls on the Professor, and we see what she sees.</summary>
    public void Zivadodoro()
    {
        QBlockTouch();
        // Each swap of Whiteness, Ghost, Tansy and the Professor's layer sits between a white-out
        // and a white-in, so the player sees only the finished picture. A step moved outside such
        // a pair would show as a jump.
        QueueWhiteOut();
        QMakeVisibleByName(Whiteness);
        QMakeVisibleByName(Ghost);
        QMakeInvisibleByName(Tansy);
        QInvokeInOI(nameof(ProfToFront));
        QAnimateAll("MAlt1", Ghost, Professor);
        QueueWhiteIn();
        QWait(5);
        QAnimateAll("MAlt2", Ghost, Professor);
        QueueWhiteOut();
        QMakeInvisibleByName(Whiteness);
        QMakeInvisibleByName(Ghost);
        QInvokeInOI(nameof(ProfToBack));
        QAnimForObjectName("MAlt3", Ghost);
        QMakeVisibleByName(Tansy);
        QueueWhiteIn();
        QInvokeInOI(nameof(AfterLocket2));
    }

    /// <summary>
    /// Order 103 holds for the length of the vision, and ProfToBack sets 30 under the second
    /// white-out. Drop one of the pair and she carries the wrong order into the next scene.
    /// </summary>
    public void ProfToFront() => theCalls.SetSortingLayerOrderByName(103, Professor);

    public void ProfToBack() => theCalls.SetSortingLayerOrderByName(30, Professor);

    public void FadeOutZivadodoro() => theCalls.FadeOutObject(Ghost);

    /// <summary>
    /// Touch stays blocked from here to the level load; nothing in this queue unblocks it.
    /// </summary>
    public void AfterLocket2()
    {
        BlockNowAndInQueue();
        QMoveInOnTheBaron();
        Say(4425);
        BaronBreaksOut();
        Say(4426, 4427);
        BaronMenaces(4428, 4429);
        BaronMenaces(4430, 4431, 4432);
        BaronMenaces(4433, 4434);
        BaronMenaces(4435, 4436, 4437, 4438, 4439, 4440);
        QLevelLoad(Level.Flashback);
    }

    public void EnableBaronHS() => EnableHotspotForObjectName(Baron);

    private static void QueueWhiteIn() => theCalls.QueueWipe("fade", 1, fadeIn: true, white: true);

    private static void HoldCameraOnTheIce()
    {
        theCalls.BeamCamera(ViewOfTheIce);
        theCalls.BlockCamera();
    }

    private void SecondPartWinMinigame()
    {
        theCalls.BlockTouchEvents();
        // The second half opens already wiped out, so the camera can be put in place at once. In
        // the whole crater the old view is still on screen, and only the queued camera move behind
        // the wipe may change it.
        if (IsSecondHalf)
        {
            HoldCameraOnTheIce();
        }

        SetSceneBehindWipe();
        AdmireTheIce();
        ProfessorArrives();
        QPose(Tansy, "DisplayItem", 1.5f);
        QAnimForProtagonist("Idle");
        Say(4416);
        // Comes before ShowLocket so that the overlay opens with touch allowed; OpenLocket blocks
        // it again for its own lines.
        QUnblockTouch();
        QInvokeInOI(nameof(ShowLocket));
    }

    /// <summary>
    /// Everything up to QClockWipeIn is placed while the screen is covered. The first wait gives
    /// the wipe-out queued by WinMinigame time to close.
    /// </summary>
    private void SetSceneBehindWipe()
    {
        QWait(1);
        QAnimateAll("MAlt1", Villains);
        QInvokeInOI(nameof(ShowIce));
        QAnimForObjectName("Alt1", IceGlint);
        QBeamAndResetTansyWithSize(OnFloor(1.9f, -3.85f), TansysSize);
        // She waits at x -12.82, far left of the camera at -1.73, until ProfessorArrives shows her
        // and walks her to -3.01.
        QBeamObjectWithSize(Professor, new Vector3(-12.82f, -4.27f, 22), ProfessorsSize);
        QBeamCamera(ViewOfTheIce);
        QueueBlockCameraMovements();
        // Only placed here. BaronBreaksOut makes him visible and enables his hotspot.
        QBeamObjectWithSize(Baron, BaronsPlace, BaronsSize);
        QAnimForProtagonist("LeftUpward");
        QPose(Tansy, "Idle", 1);
        QSoundEffect("tada", source: "Bridge2Sound");
        QClockWipeIn(1);
        QWait(0.5f);
    }

    private void AdmireTheIce()
    {
        QAnimForObjectName("MAlt2", Iceblock);
        QPose(Tansy, "Interact", 0.5f);
        FaceAndSay("Downward", 4402);
        MoveTansyToPositionFromStart(OnFloor(0.76f, -4.39f), OnFloor(1.9f, -3.85f));
        QBeamCamera(ViewOfTheIce);
        FaceAndSay("LeftDownward", 4403);
        QAnimForObjectName("Talk", Iceblock);
        Say(4404);
        QAnimForObjectName("Idle", Iceblock);
        Say(4405);
        QWait(1);
        FaceAndSay("Downward", 4406, 4407);
    }

    private void ProfessorArrives()
    {
        QMakeVisibleByName(Professor);
        Say(4408);
        QAnimForObjectName("Right", Professor);
        QAnimForObjectName("Walk", Professor);
        QueueMoveObjectToPositionBlocking(Professor, OnFloor(-3.01f, -4.55f), 2.4f);
        QAnimForObjectName("Idle", Professor);
        QAnimForObjectName("RightDownward", Professor);
        QAnimForProtagonist("LeftDownward");
        QSetFlag(Flags.KnowsLocket);
        Say(4409, 4410, 4411, 4412);
        QWait(0.5f);
        Say(4413, 4414, 4415);
    }

    private void QueueWhiteOut()
    {
        theCalls.QueueWipe("fade", 1, fadeIn: false, white: true);
        // Holds the queue while the white closes, so that the swaps queued next happen under it.
        // QueueWhiteIn has no such wait, and what follows it starts during the fade.
        QWait(1);
    }

    private void BaronBreaksOut()
    {
        QMakeVisibleByName(Baron);
        QInvokeInOI(nameof(EnableBaronHS));
        QAnimateAll("Interact", Ice);
        QPose(Baron, "SMAlt3", 1);
        QAnimForObjectName("ModifiedInteract", IceGlint);
        QAnimForObjectName("Alt1", Professor);
        QueueDoStepBackwardsToPositionWithSize(OnFloor(1.3f, -4.26f), 0.7f, 0.5f);
        QWait(0.1f);
        QAnimForObjectName("LeftUpward", Professor);
        QueueChangeActiveSide(Professor, "Left");
        QWait(1);
        QInvokeInOI(nameof(TenseMusics));
        QWait(0.5f);
    }

    private void BaronMenaces(params ReadOnlySpan<int> lines)
    {
        QAnimForObjectName("Interact", Baron);
        Say(lines);
    }

    /// <summary>
    /// The direct call covers the time until the queue arrives; the queued one blocks again after
    /// any unblock that is already waiting there.
    /// </summary>
    private void BlockNowAndInQueue()
    {
        theCalls.BlockTouchEvents();
        QBlockTouch();
    }
}
