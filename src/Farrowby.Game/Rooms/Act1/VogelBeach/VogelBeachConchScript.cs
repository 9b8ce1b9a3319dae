/*
 * Collects the conch in one scene. The snores break off and resume as Tansy disturbs it, then stop
 * for good.
 */
namespace Farrowby.Game.Rooms.Act1.VogelBeach;

/// <summary>The conch, in which the sea is asleep.</summary>
public sealed class VogelBeachConchScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3378, 3379);

    public override void Interact()
    {
        BeginSceneAt(OnFloor(3.912f, -3.354559f), "Upward");
        Say(3380);
        DisturbIt();
        WakeIt();
        Say(3381, 3382);
        FaceAndSay("Downward", 3383);
        // No animation here, because WakeIt has already made her crouch.
        CollectToInventoryWithoutAnimating();
        QMakeInvisibleByName(Beach.Snores);
        QUnblockTouch();
    }

    private void DisturbIt()
    {
        QWait(0.1f);
        QPose(Beach.Snores, "Interact", 0.1f);
        // "ModifiedInteract" is the snoring pose that VogelBeachBG also uses while the conch is
        // untaken.
        QPose(Beach.Snores, "ModifiedInteract", 0.5f);
    }

    private void WakeIt()
    {
        QCrouchAnim();
        QPose(Beach.Snores, "Interact", 0.5f);
    }
}
