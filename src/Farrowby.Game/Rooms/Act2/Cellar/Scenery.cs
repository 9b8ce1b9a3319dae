namespace Farrowby.Game.Rooms.Act2.Cellar;

/// <summary>The cellar's one light.</summary>
public sealed class CellarLanternScript() : DescribedHotspot(3791)
{
    public override void Interact() => Say(3792);
}

/// <summary>The stairs back to the pub.</summary>
public sealed class CellarUpstairsScript() : DescribedHotspot(3751)
{
    public override void Interact() => LeaveBy(OnFloor(-3.6605f, 0.8977f));
}
