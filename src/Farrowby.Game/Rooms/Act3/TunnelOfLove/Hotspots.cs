using static Farrowby.Game.Rooms.Act3.TunnelOfLove.TunnelObjects;

namespace Farrowby.Game.Rooms.Act3.TunnelOfLove;

public sealed class TOLBoardwalkScript() : DescribedHotspot(4044)
{
    public override void Interact() => LeaveBy(new Vector3(-3.84f, -2.67f, 21), "Upward");
}

public sealed class TOLPrizesScript() : DescribedHotspot(4045)
{
    public override void Interact() => Say(4046);
}

public sealed class TOLChuteScript() : DescribedHotspot(4946)
{
    public override void Interact() => FaceAndSay("Downward", 4947);
}

/// <summary>The tin heart who minds the crane.</summary>
public sealed class TOLChicaScript() : DescribedHotspot(3076)
{
    public override void Interact()
    {
        MoveTansyToPosition(new Vector3(-0.7696003f, -5.394114f, 21.9f), clearPath: true);
        QSetFlag(TunnelFlags.SpokenToChica);
        QAnimForProtagonist("RightUpward");
        QAnimForObjectName("Left", Chica);
        QDoDialogue("dChica_root");
    }
}

/// <summary>Leaves the crane without a prize.</summary>
public sealed class TOLBackButton : ObjectInteractive
{
    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        // The claw and its catch move between places in the room, and would be left hanging there if the panel went now.
        if (World.Expect(Activate)?.Get<ClawActivateScript>() is not { IsAtRest: true } crane)
        {
            return;
        }

        crane.HideGame();
        QWait(1);
        Say(4050);
        QAnimForProtagonist("LeftUpward");
        QDisplayRandom(4051, 4052);
        QAnimForObjectName("Downward", Chica);
    }

    public override void Interact()
    {
    }
}

/// <summary>Deepens a shade on platforms where it would otherwise come out pale.</summary>
public sealed class TOLChangeColorOnLinear : Component
{
    public Colour mobile { get; set; } = new(0.08235294f, 0.08235294f, 0.08235294f);

    protected override void OnStart()
    {
        if (PersistentScript.NonLinearGammaPlatform)
        {
            Get<Sprite>()?.Tint = mobile;
        }
    }
}
