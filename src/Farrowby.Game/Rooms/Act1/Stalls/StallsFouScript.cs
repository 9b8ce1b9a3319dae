/*
 * Gives Fou's replies according to FouDoped and, once he is doped, AdmiralWonRace. The doping
 * itself happens in StallsChocScript, so items offered to him directly get the refusals of
 * StallsRacer.
 */
namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>Fou, who runs on chocolate and never sleeps.</summary>
public sealed class StallsFouScript : StallsRacer
{
    /// <summary>
    /// Public because StallsChocScript walks Tansy to the same spot.
    /// </summary>
    public static readonly Vector3 BeforeStall = OnFloor(-0.64f, -3.67f);

    private bool IsDoped => GetFlag(Flags.FouDoped);

    public override void Examine()
    {
        TansyLookingDirectionTowardsThisObject();
        if (IsDoped)
        {
            Say(RaceIsWon ? 2701 : 2702);
            return;
        }

        Say(2700);
        RecallSecret(StallsFlags.KnowsFouSecret, 4917);
    }

    public override void Interact()
    {
        MoveTansyToPosition(BeforeStall, clearPath: true);
        QAnimForProtagonist("RightUpward");
        QAnimForObject("SecondModifiedIdle", Owner);
        QWait(0.5f);
        // Doping is tested before the race, so an undoped Fou opens his dialogue even when the
        // race is won.
        if (!IsDoped)
        {
            QDoDialogue("dFou_root");
        }
        else if (!RaceIsWon)
        {
            Say(2704);
        }
        else
        {
            QBlockTouch();
            Say(2703);
            QWait(1);
            QAnimForObject("ModifiedIdle", Owner);
            QUnblockTouch();
        }
    }
}
