/*
 * Sets the mailroom up on entry and chooses how play begins. RoomStart first mends the flags that
 * a broken-off scene left behind, puts out the lights and restores the props. A player shut in the
 * crate then goes to ResumeInCrate; otherwise AfterMovie plays the opening or, once StartSceneSeen
 * is set, resumes at the desk. Both ways of resuming go through WakeRoom, which starts the lights
 * and sound on timers, while the opening raises the lights from within its queued dialogue.
 */
namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>The Dead Letter Room, where a new game begins in the dark.</summary>
public sealed class BackgroundMailroom : BackgroundClassInteractive, ITutorialListener
{
    /// <summary>While the controls are being taught, the gamepad stops only at the bucket and at who comes out of it.</summary>
    private const int TutorialSelectability = 2;

    private const float LightsRiseSeconds = 2;

    /// <summary>The pigeonholes behind the bucket, which must not catch the first clicks of a game.</summary>
    public SceneObject? SortedMail { get; set; }

    /// <summary>
    /// Searched afresh at each use. A tagged object without a LightScript yields null, which OfType
    /// drops.
    /// </summary>
    private IEnumerable<LightScript> Lights =>
        World.FindAllTagged(Tags.Light).Select(light => light.Get<LightScript>()).OfType<LightScript>();

    public override void AfterMovie()
    {
        if (GetFlag(Flags.StartSceneSeen))
        {
            ResumeAtDesk();
        }
        else
        {
            DoMailroomStart();
        }
    }

    /// <summary>
    /// Touch stays blocked until Tansy stands before the bucket, because a click on the floor can
    /// empty the queue, and the steps that raise the lights and show the advice are waiting in it.
    /// </summary>
    public void DoStartDialogue()
    {
        TFGUI.SetPullTabsActiveState(false);
        QBlockTouch();
        Say(3077, 3078);
        QInvokeInOI(nameof(UnDimTheLights));
        Say(3079, 3080);
        QAnimForProtagonist("Downward");
        QWait(0.5f);
        Say(3081, 3082);
        QWait(0.5f);
        Say(3083, 3084);
        QWait(0.5f);
        QAnimForProtagonist("Sigh");
        Say(3085);
        QWait(0.9f);
        MoveTansyToPosition(MailroomPlaces.BeforeBucket);
        QAnimForProtagonist("RightUpward");
        QWait(1.9f);
        QUnblockTouch();
        QInvokeInOI(nameof(ShowAdvice));
        QueueSetCurrentSelectabilityLevel(TutorialSelectability);
    }

    /// <summary>
    /// Gives back the mouseovers that DoMailroomStart took away and the pull tabs that
    /// DoStartDialogue hid, so it has to run at the end of the opening.
    /// </summary>
    public void ShowAdvice()
    {
        theGui.ChangeToRegularCursor();
        theGui.ActivateMouseovers();
        TFGUI.SetPullTabsActiveState(true);
        TutorialManager.ShowTutorial(Tutorials.ClickMop);
    }

    public void UnDimTheLights()
    {
        foreach (var light in Lights)
        {
            // A light whose name matches no pattern stays at the zero that PutOutLights gave it,
            // but is unsuspended all the same.
            if (FullIntensityOf(light.Name) is { } intensity)
            {
                light.SetLightIntensity(intensity, LightsRiseSeconds);
            }

            light.Unsuspend();
        }

        // Set as the lights rise, not when the dialogue ends, so a game left later in the opening
        // resumes at the desk.
        SetFlag(Flags.StartSceneSeen);
    }

    public void EnableAudioAndStartShake() => Get<SoundSource>()?.Muted = false;

    /// <summary>After the lesson in combining, the tag is back in Tansy's hand for her to try.</summary>
    public bool TutorialClosed(string popupName)
    {
        // The name need only contain the lesson's name. Other popups leave her hand as it is.
        if (!popupName.Contains(Tutorials.Combine))
        {
            return false;
        }

        SetActiveInventory(ItemNames.PortDovazuveTag);
        return true;
    }

    public void MoveCamera() => QMoveCamera(MailroomPlaces.DeskView, 1.5f);

    public void MoveCameraOut() => QMoveCamera(new Vector3(-3.1f, -0.05f, 0), 3);

    public void StartShake() => Camera.Main?.Get<FunAnimator>()?.RepeatRepeatMove();

    protected override void RoomStart()
    {
        // A game closed while he talked finds him back in the bucket with the plan untold, so both scenes must play again.
        if (!GetFlag(MailroomFlags.HisFirstTalk))
        {
            SetFlag(MailroomFlags.TalkedToZivadodoro, false);
        }

        // Has to follow the reset above, whose result it reads. If he was interrupted,
        // TalkedToZivadodoro is cleared first and so InteractedWithBucket is cleared too; the
        // other way round, the bucket would still count as used and only answer with a line.
        if (!GetFlag(MailroomFlags.TalkedToZivadodoro))
        {
            // A loaded game finds him back in the bucket, so it must be possible to stir him again.
            SetFlag(MailroomFlags.InteractedWithBucket, false);
        }

        TFPlayerPrefs.GeneralSetInt(SettingKeys.ContinueGamePossible, 1);
        TakeAwayMap();
        PutOutLights();
        RestoreProps();
        if (GetFlag(MailroomFlags.StuckInCrate))
        {
            ResumeInCrate();
        }
        else
        {
            AfterMovie();
        }
    }

    /// <summary>
    /// The first match wins and case counts: a name with both "BG" and "Left" gives 1.05, not 1.
    /// Null means that the light is not to be raised.
    /// </summary>
    private static float? FullIntensityOf(string light) =>
        light.Contains("Left") || light.Contains("Right") ? 1.05f
        : light.Contains("BG") ? 1
        : light.Contains("Char") ? 1.05f
        : null;

    private void PutOutLights()
    {
        foreach (var light in Lights)
        {
            // At once, not faded, so that the later rise over two seconds starts from darkness.
            light.SetLightIntensity(0, immediately: true);
            light.Unsuspend();
        }
    }

    private void RestoreProps()
    {
        if (GetFlag(MailroomFlags.EnvelopeVisible))
        {
            MakeVisible(MailroomObjects.Envelope);
        }

        // GetInCrate2 clears this flag when the lid falls, so the crate is not opened again for a
        // player who is inside it.
        if (GetFlag(MailroomFlags.CrateOpen))
        {
            QAnimForObjectName("Interact", MailroomObjects.Crate);
        }

        if (GetFlag(MailroomFlags.CrateAddressed))
        {
            MakeOnlyVisible(MailroomObjects.CrateLabel);
            MakeOnlyVisible(MailroomObjects.NewAddress);
        }
    }

    private void DoMailroomStart()
    {
        PersistentScript.doesNotKnowHints = true;
        theGui.DeactivateMouseovers();
        CallAfter(nameof(DoStartDialogue), 0.2f);
        // Unmutes the sound a tenth of a second before the dialogue starts.
        CallAfter(nameof(EnableAudioAndStartShake), 0.1f);
        // Stays off until HearHimOut in the ghost's script switches it on again.
        SortedMail?.Active = false;
    }

    private void ResumeAtDesk()
    {
        WakeRoom();
        MoveCamera();
        BeamAndResetTansyToPositionWithSize(OnFloor(-9.8f, -5.2f), 0.9688f);
        QAnimForProtagonist("Downward");
    }

    private void ResumeInCrate()
    {
        WakeRoom();
        // The twisted opener is the one item that bores the air holes from inside, so a player
        // without it could not leave the crate.
        if (!ObjectIsInInventory(ItemNames.TwistedLetterOpener))
        {
            CollectToInventory(ItemNames.TwistedLetterOpener);
        }

        DisableHotspotForObjectName(MailroomObjects.CrateLabel);
        GotoBox();
    }

    private void WakeRoom()
    {
        TFGUI.SetPullTabsActiveState(true);
        CallAfter(nameof(UnDimTheLights), 0.5f);
        CallAfter(nameof(EnableAudioAndStartShake), 0.5f);
    }

    private void GotoBox()
    {
        BeamAndResetTansyToPositionWithSize(MailroomPlaces.InCrate, MailroomPlaces.SizeInCrate);
        QMoveCamera(new Vector3(2.21f, -0.65f, 2), 2);
        // Plays the reminder directly and skips GetInCrate2, whose flags are already set. The
        // reminder also hides Tansy and holds her and the camera still.
        World.Expect(MailroomObjects.Crate)?.Get<MailroomBoxLidScript>()?.RemindOfAirholes();
    }
}
