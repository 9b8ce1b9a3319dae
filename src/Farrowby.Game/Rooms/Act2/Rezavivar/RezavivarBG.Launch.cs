/*
 * Plays the act's closing voyage in queued scenes on either side of a film. StageLaunch dresses
 * the cabin and leaves touch blocked for BeforeMovie, whose last step queues PlayCine5. AfterMovie
 * resumes in the cabin, wipes the picture out and queues AfterClockwipe, which rearranges the room
 * unseen and ends by queueing the next level. Calls such as Animate and MakeVisible act at once
 * while the Q calls wait their turn, so the order of the lines is not always the order on screen.
 */
using static Farrowby.Game.Rooms.Act2.Rezavivar.RezavivarObjects;

namespace Farrowby.Game.Rooms.Act2.Rezavivar;

// The voyage that ends the second act: the launch, the film, a council of war and a stowaway.
public sealed partial class RezavivarBG
{
    private const string Rackham = "Rackham";
    private const string Professor = "Professor";
    private const string Detector = "Detector";
    private const float TansysSize = 0.75f;

    /// <summary>
    /// RoomLoad starts this on launch day, after StageLaunch has run. Touch is not released at the
    /// end, because control passes straight to the film.
    /// </summary>
    public void BeforeMovie()
    {
        QBlockTouch();
        QWait(1);
        Say(3456);
        QAnimForProtagonist("LeftUpward");
        QAnimForObjectName("Interact", Lear);
        QPose(Wheel, "Interact", 1);
        QPose(View, "Interact", 5.5f);
        QAnimForProtagonist("Upward");
        QWait(0.5f);
        Say(3457);
        QPose(Rackham, "SecondModifiedInteract", 2);
        Say(3458, 3459, 3460);
        FaceAndSay("Downward", 3461, 3462);
        QWait(1);
        // Queued by name so that the film waits for the lines above; a direct call would start it
        // while they were still in the queue.
        QInvokeInOI(nameof(PlayCine5));
    }

    /// <summary>
    /// The silence set here lasts until AfterMovie undoes it, so the two calls must stay paired.
    /// </summary>
    public void PlayCine5()
    {
        theCalls.DuckToSilence();
        theGui.ShowVideo("journey");
    }

    public override void AfterMovie()
    {
        theCalls.BlockTouchEvents();
        theCalls.UndoDuckToSilence();
        TFGUI.SetPullTabsActiveState(false);
        QBlockTouch();
        Animate(View, "ModifiedIdle");
        Animate(ProtagonistName, "LeftUpward");
        HearTheScoutsReport();
        GiveOrders();
        NoticeTheWardrobe();
        QClockWipeOut(1);
        QWait(1.5f);
        QUnblockTouch();
        // Queued behind the wipe and the wait, so that Tansy's jump and the Professor's appearance
        // happen while the cabin is hidden.
        QInvokeInOI(nameof(AfterClockwipe));
    }

    public void AfterClockwipe()
    {
        TFGUI.SetPullTabsActiveState(false);
        QBlockTouch();
        BeamTansyToPositionWithSize(OnFloor(1.81f, -4.94f), TansysSize);
        Animate(ProtagonistName, "RightUpward");
        MakeVisible(WardrobeDoor);
        MakeVisible(Professor);
        // The assignment is skipped when the Professor is not found, and the scene goes on without
        // moving him.
        World.Expect(Professor)?.Position = new Vector3(3.7f, -4.41f, 21.99f);
        QWait(0.5f);
        QClockWipeIn(1);
        QWait(1);
        HearTheStowaway();
        // No release of touch follows the stowaway's scene, since the room ends here.
        theCalls.QueueLevelLoad(Level.HeartlessActThree, 2);
    }

    /// <summary>
    /// RoomStart calls this before it tests LearCrazy. The flag is therefore cleared at once and
    /// not queued: a queued change would come too late for that test, and Lear would not be put
    /// into his Himself animation.
    /// </summary>
    private void StageLaunch()
    {
        TFGUI.SetPullTabsActiveState(false);
        SetFlag(Flags.LearCrazy, false);
        MakeVisible(Desk);
        theCalls.BeamAndResetTansyToPositionWithSize(OnFloor(-2, -5), TansysSize);
        Animate(ProtagonistName, "Downward");
        Animate(Bird, "MAlt1");
        Animate(View, "ModifiedIdle");
        MakeVisible(Detector);
        MakeVisible(Rackham);
        World.Expect("Lear Parent")?.Position = new Vector3(-3.89f, -2.64f, 0);
        // Layer and scale change only if Lear is found; the scale is the same 0.83 on each axis.
        if (World.Expect(Lear) is { } captain)
        {
            captain.Get<Visual>()?.SortingLayer = SortingLayers.BehindTansy;
            captain.LocalScale = new Vector3(0.83f);
        }

        QAnimForObjectName("Interact", Detector);
        QBlockTouch();
    }

    private void HearTheScoutsReport()
    {
        QAnimForObjectName("ModifiedAppear", Bird);
        QPose(Bird, "RightDownward", 3);
        FaceAndSay("Left", 3463, 3464);
        QWait(0.5f);
        Say(3465, 3466, 3467, 3468);
        FaceAndSay("Downward", 3469);
    }

    private void GiveOrders()
    {
        MoveTansyToPosition(OnFloor(1, -4.8f));
        QWait(0.1f);
        FaceAndSay("Left", 3470);
        FaceAndSay("LeftUpward", 3471);
        FaceAndSay("Upward", 3472);
    }

    private void NoticeTheWardrobe()
    {
        MoveTansyToPosition(OnFloor(3.87f, -4.77f));
        QWait(0.1f);
        QBlockTouch();
        FaceAndSay("Downward", 3473);
        QAnimForProtagonist("RightUpward");
        QWait(0.5f);
        Say(3474);
        QWait(0.2f);
        QAnimForProtagonist("Downward");
        QWait(0.2f);
        Say(3475);
    }

    private void HearTheStowaway()
    {
        Say(3476, 3477, 3478);
        QWait(0.2f);
        Say(3479, 3480, 3481);
        QBlockTouch();
        Say(3482);
        QAnimForProtagonist("LeftUpward");
        QWait(0.5f);
        Say(3483);
        QWait(0.5f);
        FaceAndSay("Downward", 3484);
        QWait(0.25f);
        QBlockTouch();
        FaceAndSay("RightUpward", 3485, 3486);
        FaceAndSay("LeftUpward", 3487);
    }
}
