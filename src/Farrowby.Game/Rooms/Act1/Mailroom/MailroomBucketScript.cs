/*
 * Runs the ghost's first appearance, which Interact queues in three stages: StirTheWater,
 * RaiseZivadodoro and HandBackControl. The stages depend on each other: the first blocks touch and
 * starts the bubbles and the ducking, the second ends both sounds' effects, and the third releases
 * touch. The small public methods are steps that the queue calls by name at the right moment.
 */
namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>The mop bucket, out of which Zivadodoro rises.</summary>
public sealed class MailroomBucketScript : MailroomHotspot
{
    private const string Splash = "zivadodoro_splash";

    public override void Interact()
    {
        // A used bucket only answers with a line. RoomStart clears the flag if the ghost's talk
        // was never finished, so that the scene can be played again.
        if (GetFlag(MailroomFlags.InteractedWithBucket))
        {
            Say(IsStuckInCrate ? 3131 : 3132);
            return;
        }

        theCalls.HideTutorial(Tutorials.ClickMop);
        StirTheWater();
        RaiseZivadodoro();
        HandBackControl();
    }

    public void SelectabilityToZero() => SelectabilityLevel = 0;

    public void ActivateBubbles() => theCalls.ActivateSoundLoop(MailroomObjects.Bucket);

    public void DeactivateBubbles() => theCalls.DeactivateSoundLoop(MailroomObjects.Bucket);

    public void Duck() => theCalls.DoDuckingForDialogues();

    public void UnDuck() => theCalls.UndoDuckingForDialogues();

    public void PlaySound()
    {
        // A missing clip or sound source only leaves the scene without this sound; the queue goes
        // on.
        if (World.Load<SoundClip>("AudioEffects/zivadodoroAppearance") is { } choir)
        {
            World.Expect(MailroomObjects.Zivadodoro)?.Get<SoundSource>()?.PlayOnce(choir, 1);
        }
    }

    /// <summary>Sets him bobbing.</summary>
    public void BBFun() => World.Expect("ZivadodoroContainer")?.Get<FunAnimator>()?.RepeatRepeatMove();

    /// <summary>
    /// Takes the bucket out of selection once the ghost is up. AddBucketSelectable in his script
    /// puts a new Selectable on when his talk begins.
    /// </summary>
    public void DisableBucketSelectable() => Owner.GetInChildren<Selectable>()?.Destroy();

    public void ShowZivadodoroTut() => TutorialManager.ShowTutorial(Tutorials.ClickZivadodoro);

    protected override void Look()
    {
        // The note is set on the first look only; later looks just turn her and say the line.
        if (!GetFlag(MailroomFlags.MopNoteSeen))
        {
            QSetTutorialNote(GetStringFromFile(7003).Text);
            SetFlag(MailroomFlags.MopNoteSeen);
        }

        TansyLookingDirection(new Vector3(9.22f, -2.3f, Depth.Heroine));
        Say(3133);
    }

    private void StirTheWater()
    {
        MoveTansyToPosition(OnFloor(8.11f, -4.61f), clearPath: true);
        QBlockTouch();
        QueueFocusOnTansy();
        // Queued behind the walk rather than set at once, so a walk that is called off leaves the
        // bucket unused and it can be clicked again.
        QSetFlag(MailroomFlags.InteractedWithBucket);
        QInvokeInOI(nameof(SelectabilityToZero));
        QAnimForProtagonist("RightUpward");
        QInteractAnim();
        QAnimForObject("Interact", Owner);
        QInvokeInOI(nameof(ActivateBubbles));
        QueueDoStepBackwardsToPositionWithSize(MailroomPlaces.BeforeBucket, size: 1, duration: 0.5f);
        QInvokeInOI(nameof(Duck));
        QInvokeInOI(nameof(PlaySound));
        QWait(0.1f);
        Say(3129);
        QWait(theAppInfos.GetTheAudioLanguage() == Languages.German ? 0.5f : 2.5f); // the line is longer in German
    }

    private void RaiseZivadodoro()
    {
        // He must be visible before his pose plays, and the bobbing starts only after he has risen
        // and she has stepped back.
        QMakeVisibleByName(MailroomObjects.Zivadodoro);
        QInvokeInOI(nameof(DeactivateBubbles));
        QAnimForObject("ModifiedInteract", Owner);
        QPose(MailroomObjects.Zivadodoro, "Appear", 0.2f);
        QSoundEffect(Splash);
        QueueRumbleFile(Splash);
        QInvokeInOI(nameof(UnDuck));
        QueueDoStepBackwardsToPositionWithSize(MailroomPlaces.BeforeZivadodoro, size: 1, duration: 0.5f);
        QInvokeInOI(nameof(BBFun));
        QWait(0.5f);
        QAnimForProtagonist("RightUpward");
        QWait(0.5f);
        Say(3130);
        QWait(1);
    }

    private void HandBackControl()
    {
        // In a game played from its opening the pigeonholes are switched off already.
        theCalls.QueueMakeInvisible(World.Find(MailroomObjects.SortedMail)?.Get<MoveObject>());
        QInvokeInOI(nameof(DisableBucketSelectable));
        // Ends the block that StirTheWater began. The lesson follows it, since it asks the player
        // to click on the ghost.
        QUnblockTouch();
        QInvokeInOI(nameof(ShowZivadodoroTut));
    }
}
