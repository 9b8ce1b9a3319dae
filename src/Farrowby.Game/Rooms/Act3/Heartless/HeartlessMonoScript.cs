/*
 * Answers for Mono while he sits in his trance, and carries Tansy off into the dream. Interact
 * queues the whole sequence in order: Approach, SeizeTansy, SeizeBird, a last zap and the white
 * load of the pier. DoSound, ChangeTansyParent and ChangeZorParent are run by name from that
 * queue, so that they fall between the zaps and the moves. Tansy and the bird each have a separate
 * halo, which must be moved along with them.
 */
using static Farrowby.Game.Rooms.Act3.Heartless.HeartlessObjects;

namespace Farrowby.Game.Rooms.Act3.Heartless;

/// <summary>The monkey in his trance. Whoever disturbs him is drawn into his dream.</summary>
public sealed class HeartlessMonoScript : ObjectInteractive
{
    private const string Tansy = BackgroundClassInteractive.ProtagonistName;
    private const string BirdHalo = "ZorHalo";
    private const string BirdContainer = "ZorContainer";

    /// <summary>
    /// The point that Tansy looks towards, not where she stands: Approach stops her at (3.43,
    /// -3.32).
    /// </summary>
    private static Vector3 Seat => new(1.24f, -4.14f, 21.99f);

    public override void Examine()
    {
        TansyLookingDirection(Seat);
        Say(2947);
    }

    public override void Interact()
    {
        // In any other scene, such as the awakening, using Mono does nothing.
        if (GetValueForSetting(Flags.Cutscene) != Cutscenes.Boarding)
        {
            return;
        }

        // Touch is blocked before the clearing, so that no new click can start a path in between,
        // and the sequence is queued only after the old path and animations are gone.
        theCalls.BlockTouchEvents();
        theCalls.ClearPathAndAnimations();
        QBlockTouch();
        Approach();
        SeizeTansy();
        SeizeBird();
        Zap("zap_teleport_stereo");
        QWait(3.5f);
        QUnblockTouch();
        theCalls.QueueWhiteLevelLoad(Level.Pier, 2);
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4695, 4696);

    public void DoSound() => theCalls.ActivateSoundLoop(Mono);

    public void ChangeTansyParent()
    {
        // If Carry finds an object missing it returns null and the halo is not lowered; Tansy's
        // animation is started either way.
        if (Carry("ZapParentTansy", Tansy, Halo) is { } halo)
        {
            halo.Position -= new Vector3(0, 0.2f, 0);
        }

        Animate(Tansy, "SMAlt2");
    }

    public void ChangeZorParent() => Carry("ZapParentZor", BirdContainer, BirdHalo);

    private void Approach()
    {
        TansyLookingDirection(Seat);
        Say(2948, 2949);
        MoveTansyToPosition(new Vector3(3.43f, -3.32f, 21.9f));
        FaceAndSay("LeftDownward", 2950);
        QAnimForProtagonist("SMAlt1");
        Say(2951);
        QAnimForProtagonist("Idle");
        Say(2952);
    }

    private void SeizeTansy()
    {
        // The halo is set down at x 6, y -2.62, the very spot to which Tansy is about to be
        // thrown, so it is there when she arrives.
        QBeamObject(Halo, new Vector3(6, -2.62f, 21.99f));
        QPose(Mono, "Interact", 0.6f);
        Zap("zap_stereo");
        QInvokeInOI(nameof(DoSound));
        // The blocking move puts her in place within 0.1 seconds before ChangeTansyParent hangs
        // her on the carrier; the other way round, the move would work against the carrier's
        // motion.
        QueueMoveObjectToPositionBlocking(Tansy, new Vector3(6, -2.62f, 21.9f), 0.1f);
        QInvokeInOI(nameof(ChangeTansyParent));
        QWait(2);
        Say(2953);
    }

    private void SeizeBird()
    {
        var aloft = new Vector3(-2.07f, 1.17f, 21.9f);
        QAnimForObjectName("Interact", BirdHalo);
        QInvokeInOI(nameof(ChangeZorParent));
        // The bird and its halo share one goal and one duration, 6 seconds, so that they rise
        // together.
        QMoveObject(BirdContainer, aloft, 6);
        QMoveObject(BirdHalo, aloft, 6);
        QWait(0.5f);
        QBlockTouch();
        Say(2954, 2955);
    }

    private void Zap(string effect)
    {
        theCalls.QueueRumbleFile(effect);
        QSoundEffect(effect);
    }

    /// <summary>Hangs a captive and its halo on what bobs them about, and returns the halo.</summary>
    private SceneObject? Carry(string carrierName, string captiveName, string haloName)
    {
        // It is all or nothing: unless carrier, captive and halo are all found, neither parent
        // changes, so a captive is not hung up without its halo.
        if ((World.Find(carrierName), World.Find(captiveName), World.Find(haloName)) is not ({ } carrier, { } captive, { } halo))
        {
            return null;
        }

        captive.SetParent(carrier);
        halo.SetParent(carrier);
        return halo;
    }
}
