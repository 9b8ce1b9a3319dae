/*
 * Plays the end of the game around the frozen villains. StageFarewell sets the room up, and
 * AfterFlashback queues the farewells and ends in ShowCredits. After the credits, AfterCredits1
 * fades out, CloseOverlay removes the overlay, and AfterCredits2 queues the last talk. From there
 * the path leads either straight to QuitGame or through OpenCommentaries, with QuitGame following
 * when the commentaries are closed. The SeenCredits flag tells the staging which side of the
 * credits it is on.
 */
using static Farrowby.Game.Rooms.Act3.Crater.CraterObjects;

namespace Farrowby.Game.Rooms.Act3.Crater;

// From the flashback to the credits, and from the credits to the title.
public sealed partial class VolcanoCraterBG
{
    private const string Snowbirds = "Snowbirds";

    // The breath that shows over each of the frozen pair while that one speaks.
    private MoveObject? currentBaroness;
    private MoveObject? currentZandt;

    public void ShowCredits()
    {
        // Set before the level changes, because StageFarewell reads it to leave the room empty of
        // those who have gone home.
        SetFlag(Flags.SeenCredits);
        TheBgEvents.LoadLevelForApp(Level.Credits);
    }

    public override void AfterCredits1()
    {
        QBlockTouch();
        QueueLastWord();
        QMakeInvisibleByName(CompassGlint);
        QMakeInvisibleByName(Iceblock);
        QMakeVisibleByName(IceDebris);
        QMakeVisibleByName(IceGlint);
        QAnimForObjectName("Alt1", IceGlint);
        // The wait below lasts as long as this fade, so CloseOverlay takes the credits away while
        // the screen is covered and then fades back in.
        QWipe("fade", 1, fadeIn: false);
        QWait(1);
        QInvokeInOI(nameof(CloseOverlay));
    }

    public void CloseOverlay()
    {
        World.Find(Overlays.CreditsFromVolcano)?.Get<TFGUIOverlay>()?.TryPopOverlay();
        QWipe("fade", 1, fadeIn: true);
        AfterCredits2();
    }

    public void OpenCommentaries()
    {
        SetFlag(Flags.EndedAndOpenedCommentary);
        TFGUI.SetPullTabsActiveState(true);
        CallAfter(nameof(ReallyOpen), 0.01f);
    }

    public void ReallyOpen()
    {
        // Lifts the block queued for the scenes after the credits, so that the player can use the
        // commentaries.
        theCalls.UnblockTouchEvents();
        CommentaryController.ChatButtonClickedStatic();
    }

    public void CommentaryClosedAfterEnding() => QuitGame();

    /// <summary>
    /// Reached directly from AfterCredits2 if the commentaries are deactivated, and otherwise once
    /// the player closes them.
    /// </summary>
    public void QuitGame()
    {
        BlockNowAndInQueue();

        // Held with the scene, so that a close before the title stores a game that still continues into this scene.
        TFPlayerPrefs.GeneralSetFlagWithScene(SettingKeys.ContinueGamePossible, false);
        PersistentScript.StartMenuSeen = false;
        PersistentScript.GoToStartMenu = true;
        PersistentScript.JustFinishedGame = true;
        var (level, linger) = PersistentScript.MobilePlatform ? (Level.BackToTitle, 0.5f) : (Level.Start, 3);
        theCalls.QueueLevelLoad(level, linger);
    }

    private void StageFarewell()
    {
        ShowIce();
        BeamAndResetTansyToPositionWithSize(OnFloor(0.69f, -4.43f), TansysSize);
        BeamObjectToPositionWithSize(Baron, BaronsPlace, BaronsSize);
        BeamObjectToPositionWithSize(Professor, OnFloor(-3.01f, -4.6f), ProfessorsSize);
        MakeVisible(Baron);
        EnableBaronHS();
        MakeVisible(Professor);
        Animate(Professor, "LeftUpward");
        Animate(Tansy, "Downward");
        Animate(Baron, "Alt1");
        AnimateAll("ModifiedInteract", Iceblock, IceDebris);
        Animate(IceGlint, "SecondModifiedInteract");
        Animate(Bridge, "ModifiedIdle");
        // The pair are in the ice now, so their own figures are switched off and the breath
        // objects under Iceblock stand in when they speak.
        World.Find(Baroness)?.Active = false;
        World.Find(Zandt)?.Active = false;
        currentBaroness = WakeBreathOf(Baroness);
        currentZandt = WakeBreathOf(Zandt);
        // Comes last because it hides figures that the steps above have just shown, and replaces
        // the clip of the ice glint.
        if (GetFlag(Flags.SeenCredits))
        {
            SendEveryoneHome();
        }
    }

    /// <summary>
    /// Takes the first inactive child of Iceblock whose name contains the villain's, activates it
    /// and turns its picture off, so that it is ready but unseen until SayFromTheIce shows it. The
    /// result is null if no inactive child matches, which includes a second call after the only
    /// match has been woken.
    /// </summary>
    private MoveObject? WakeBreathOf(string villain)
    {
        var breath = World.Find(Iceblock)?.Children.FirstOrDefault(child => !child.Active && child.Name.Contains(villain));
        breath?.Active = true;
        breath?.Get<Visual>()?.Enabled = false;
        return breath?.Get<MoveObject>();
    }

    private void SendEveryoneHome()
    {
        Animate(IceGlint, "Alt1");
        foreach (var gone in Ice.Concat([Tansy, Professor, Baron, CompassGlint]))
        {
            MakeInvisible(gone);
        }
    }

    /// <summary>
    /// Queues the whole scene at once and returns before it has played. ShowCredits has to stay at
    /// the end, since it leaves the level.
    /// </summary>
    private void AfterFlashback()
    {
        BlockNowAndInQueue();
        HoldCameraOnTheIce();
        QueueChangeActiveSide(Professor, "Left");
        QWait(1);
        BaronIsDelivered();
        KeeperRetires();
        QPose(Tansy, "Downward", 0.2f);
        QPose(Tansy, "DisplaySpecialItem", 1);
        QMakeVisibleByName(CompassGlint);
        QAnimForObjectName("Interact", CompassGlint);
        Say(4338);
        QueueReportAchievement(Achievements.NewNavigator);
        QWait(0.8f);
        QMakeInvisibleByName(CompassGlint);
        QPose(Tansy, "Alt1", 1);
        Say(5045);
        QWait(0.3f);
        QAnimForProtagonist("Alt2");
        QInvokeInOI(nameof(EndBGSound));
        // Leaves half a second between the end of the background sound and the change of level.
        QWait(0.5f);
        QInvokeInOI(nameof(ShowCredits));
    }

    private void BaronIsDelivered()
    {
        QMoveInOnTheBaron();
        Say(4317);
        QPose(Tansy, "LeftDownward", 0.5f);
        Say(4318, 4319);
        QPose(Baron, "Alt1", 1.5f);
        Say(4320, 4321, 4322, 4323);
        QueueChangeActiveSide(Professor, "Right");
        QPose(Professor, "RightDownward");
        Say(4324, 4325, 4326);
        QAnimForObjectName("Alt2", Baron);
        Say(4327);
    }

    private void KeeperRetires()
    {
        QMoveIn(1.5f, -1.75f, depth: 8.5f);
        QMakeVisibleByName(Ghost);
        QPose(Ghost, "Appear", 0.6f);
        QPose(Tansy, "RightDownward", 0.6f);
        Say(5090, 4328, 4329, 4330, 4331, 4332);
        QPose(Ghost, "Alt2", 1.2f);
        Say(4333, 4334, 4335, 4336, 4337);
        QPose(Ghost, "Alt3", 3);
    }

    private void AfterCredits2()
    {
        QBlockTouch();
        HoldCameraOnTheIce();
        SourceOf("AmbientSound")?.Enabled = true;
        if (SourceOf(NormalMusic) is { } music)
        {
            music.Enabled = true;
            music.Volume = 0.4f;
            music.Play();
        }

        QMoveIn(-5.3f, -1.1f, depth: 8);
        // The four lines are an exchange, so if either breath is missing they are all left out;
        // the snowbirds and the way out are still queued.
        if (currentBaroness is not null && currentZandt is not null)
        {
            SayFromTheIce(currentBaroness, 4339);
            SayFromTheIce(currentZandt, 4340);
            SayFromTheIce(currentBaroness, 4341);
            SayFromTheIce(currentZandt, 4342);
        }

        LastCollection();
        // Read while the scene is being queued, so changing the setting during the last talk does
        // not alter how it ends.
        var straightOut = TFPlayerPrefs.GeneralGetFlag(SettingKeys.DeactivateCommentaries);
        QInvokeInOI(straightOut ? nameof(QuitGame) : nameof(OpenCommentaries));
    }

    private void QMoveInOnTheBaron() => QMoveIn(-3.2f, -1.25f, depth: 6);

    /// <summary>The last scenes are played close.</summary>
    private void QMoveIn(float x, float y, float depth)
    {
        // Camera movement is released only for the length of this call. Each call adds 2.6 seconds
        // of waiting to the queue, 1.3 for each move of 1.2, so that a move is over before the
        // next step.
        QueueUnblockCameraMovements();

        // A move is kept within what the camera could see before it, so the second one finishes what the zoom made room for.
        QMoveCamera(new Vector3(x, y, depth), 1.2f);
        QWait(1.3f);
        QMoveCamera(new Vector3(x, y, depth), 1.2f);
        QWait(1.3f);
        QueueBlockCameraMovements();
    }

    private void SayFromTheIce(MoveObject breath, int line)
    {
        // Shown 0.2 seconds ahead of the line and hidden after it, so the player can tell which of
        // the two is speaking.
        QMakeVisible(breath);
        QWait(0.2f);
        Say(line);
        QMakeInvisible(breath);
    }

    private void LastCollection()
    {
        QWait(0.25f);
        QMakeVisibleByName(Snowbirds);
        QWait(0.1f);
        QSoundEffect("snowbird_hit");
        QPose(Snowbirds, "Interact", 1.5f);
        Say(4343);
        QWait(0.5f);
        // Both entries are queued before AfterCredits2 adds its call to OpenCommentaries, so they
        // are in place when the commentaries open.
        QueueAddCommentary("Ending");
        QueueAddCommentary("Credits Thank Yous");
    }
}
