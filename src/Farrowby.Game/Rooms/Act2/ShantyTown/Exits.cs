namespace Farrowby.Game.Rooms.Act2.ShantyTown;

/// <summary>The lane to the promenade.</summary>
public sealed class ShantyTownPromenadeScript() : DescribedHotspot(3653)
{
    public override void Interact() => LeaveBy(OnFloor(-11.55113f, -5.477691f), "Upward");
}

/// <summary>The pub's door.</summary>
public sealed class ShantyTownEntranceScript() : DescribedHotspot(3667)
{
    public override void Interact() => LeaveBy(OnFloor(-1.55f, -7), "Upward");
}

/// <summary>The tea shop's door.</summary>
public sealed class ShantyTownDoorScript() : DescribedHotspot(3654)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(-6.71f, -6.99f), "Upward");
        QMakeInvisibleByName(Name);
        QueueDoDoorSound();
        QWait(0.5f);
        QLevelLoad(Level.TeaShop);
    }
}

/// <summary>The gate to Chinatown.</summary>
public sealed class ShantyTownChinaTownScript : ObjectInteractive
{
    public override void Examine()
    {
        TansyLookingDirection(LastHit.Point.WithZ(21.9f));
        Say(3681);
    }

    public override void Interact() => LeaveBy(OnFloor(10.69f, -6));
}
