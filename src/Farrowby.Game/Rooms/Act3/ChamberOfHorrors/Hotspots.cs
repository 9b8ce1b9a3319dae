namespace Farrowby.Game.Rooms.Act3.ChamberOfHorrors;

public sealed class COHExitScript() : DescribedHotspot(4035)
{
    public override void Interact() => LeaveBy(new Vector3(6.38f, 0, 21.89f));
}

/// <summary>The tin orange who is waiting for Mono's job.</summary>
public sealed class COHNaranjaScript : ObjectInteractive
{
    public override void Examine()
    {
        TurnAndSay(3066);
        FaceAndSay("Downward", 3068);
        SayOnce(3069, ChamberFlags.SeenNaranjaBefore);
    }

    public override void Interact()
    {
        if (GetFlag(Flags.MonoFear))
        {
            Say(4043);
            return;
        }

        MoveTansyToPosition(new Vector3(-1.32275f, -4.929713f, 21.5f), clearPath: true);
        TansyLookingDirectionTowardsThisObject();
        SayOnce(3070, ChamberFlags.TalkedToNaranja);
        Say(3071, 3072);
    }

    /// <summary>
    /// The flag is set through the queue after the line. A first Examine gives 3066, 3068 and 3069,
    /// a later one just 3066 and 3068.
    /// </summary>
    private void SayOnce(int line, string saidFlag)
    {
        if (!GetFlag(saidFlag))
        {
            Say(line);
            QSetFlag(saidFlag);
        }
    }
}

public sealed class COHShootingGallery() : DescribedHotspot(4036)
{
    public override void Interact()
    {
        if (GetFlag(Flags.MonoFear))
        {
            Say(4043);
            return;
        }

        QBlockTouch();
        Say(4037);
        QInvokeInOI(nameof(DoGame));
    }

    public void DoGame() => FindBackgroundObject()?.Get<ChamberOfHorrorsBG>()?.TimedStartGame();
}

/// <summary>Gives up a round, so that a spoilt one need not be shot to its end.</summary>
public sealed class COSCloserScript : ObjectInteractive
{
    public override void Examine() => Interact();

    /// <summary>
    /// Takes the same route as a round shot to its end, so the loss is counted and the board put
    /// away.
    /// </summary>
    public override void Interact() => FindBackgroundObject()?.Get<ChamberOfHorrorsBG>()?.Lose();
}
