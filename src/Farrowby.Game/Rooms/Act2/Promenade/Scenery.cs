namespace Farrowby.Game.Rooms.Act2.Promenade;

/// <summary>The ships moored over the harbour.</summary>
public sealed class PromenadeAirshipsScript() : DescribedHotspot(3501)
{
    public override void Interact() => Say(3502, 3503);
}

/// <summary>The gallows, in retirement.</summary>
public sealed class PromenadeNooseScript() : DescribedHotspot(3516)
{
    public override void Interact() => Say(3517);
}

/// <summary>Van Zandt's hanging sign.</summary>
public sealed class PromenadeShingleScript() : DescribedHotspot(3514)
{
    public override void Interact() => Say(3515);
}

/// <summary>The outdoor end of Melly's spyglass.</summary>
public sealed class PromenadeTelescopeScript() : DescribedHotspot(3507)
{
    public override void Interact() => Say(3508);
}

/// <summary>The terraces on the hill.</summary>
public sealed class PromenadeTownScript() : DescribedHotspot(3518)
{
    public override void Interact() => Say(5739);
}

/// <summary>The dome hides the road behind it, so a click on it sends Tansy round to the other side.</summary>
public sealed class PromenadeTopOfCourtHouseScript : ObjectInteractive
{
    public override void Examine() => theCalls.FindBackgroundClassInteractive()?.Touched(LastHit, LastClick);

    public override void Interact()
    {
        var isPastIt = GetTansyMover()?.GetPosition().X > -1.11f;
        MoveTansyToPosition(isPastIt ? OnFloor(-3.2f, -0.54f) : OnFloor(5.2f, -1.7f), clearPath: true);
    }
}
