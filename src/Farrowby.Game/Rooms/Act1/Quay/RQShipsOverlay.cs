/*
 * Plays the Commodore's challenge on the way to the ships. Interact halts or moves Tansy and
 * queues DoInteract, which picks the outcome from the story flags: she is turned back, she is let
 * pass, or, once HarbourPass is set, nobody speaks. Both scenes open with Halt and differ in the
 * lines they hand it. Steps are queued, so the order of the calls is the order of play.
 */
namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>The way to the ships, where the Commodore halts Tansy until she can name her port and her vessel.</summary>
public sealed class RQShipsOverlay : QuayRegion
{
    public override void Interact()
    {
        if (LastClick.ByGamePad)
        {
            theCalls.BlockTouchEvents();
            theCalls.ClearPathAndAnimations();
        }
        else
        {
            MoveTansyToPosition(OnFloor(6.1f, -2.94f), clearPath: true);
            QBlockTouch();
        }

        QInvokeInOI(nameof(DoInteract));
    }

    public void DoInteract()
    {
        // Both flags are needed: KnowsRightShip alone still gets her turned back.
        if (!GetFlag(Flags.KnowsRightShip) || !GetFlag(Flags.KnowsBaronDest))
        {
            TurnHerBack();
        }
        else if (!GetFlag(QuayFlags.HarbourPass))
        {
            LetHerPass();
        }

        // Reached on every outcome, so touch is given back even when nobody spoke.
        QUnblockTouch();
        QSetFlag(QuayFlags.JustStartedConversation, false);
    }

    /// <summary>
    /// Invoked by name from LetHerPass; does nothing when the background is not a BackgroundRQ.
    /// </summary>
    public void MakeOverlayDisappear() => (theCalls.FindBackgroundClassInteractive() as BackgroundRQ)?.OpenJetty();

    private void CommodorePlays(string animation) => QAnimForObjectName(animation, QuayObjects.Commodore);

    private void Halt(int challenge, int answer)
    {
        QBlockTouch();
        CommodorePlays("Appear");
        QWait(0.2f);
        Say(challenge);
        QWait(0.1f);
        FaceAndSay("LeftDownward", answer);
        QWait(0.1f);
        CommodorePlays("ModifiedIdle");
    }

    private void LetHerPass()
    {
        Halt(3219, 3220);
        QWait(0.5f);
        Say(3221, 3222);
        CommodorePlays("Appear");
        QWait(0.1f);
        CommodorePlays("ModifiedAppear");
        QWait(0.5f);
        Say(3223, 3224);
        QWait(0.5f);
        Say(3225);
        CommodorePlays("ModifiedIdle");
        QInvokeInOI(nameof(MakeOverlayDisappear));
        QSetFlag(QuayFlags.HarbourPass);
    }

    private void TurnHerBack()
    {
        Halt(3209, 3210);
        QWait(0.5f);
        Say(3211, 3212, 3213, 3214, 3215);
        MoveTansyToPosition(OnFloor(3.6f, -3.7f));
        CommodorePlays("ModifiedIdle");
        QAnimForProtagonist("Downward");
        QWait(0.1f);
        // With KnowsBaronDest set, only KnowsRightShip can be missing here, so 3218 is said;
        // otherwise 3216 and 3217.
        Say(GetFlag(Flags.KnowsBaronDest) ? [3218] : [3216, 3217]);
    }
}
