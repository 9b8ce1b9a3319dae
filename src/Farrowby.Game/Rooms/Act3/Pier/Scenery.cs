/*
 * Gives the pier's scenery its lines; the buoy and the ring add no Interact and keep what
 * DescribedHotspot provides.
 */
namespace Farrowby.Game.Rooms.Act3.Pier;

public sealed class PierBalloonsScript() : DescribedHotspot(3981, 3982)
{
    public override void Interact() => Say(3983);
}

public sealed class PierBoardwalkScript() : DescribedHotspot(4003)
{
    public override void Interact() => Say(4004, 4005, 4006);
}

public sealed class PierBuoyScript() : DescribedHotspot(3991, 3992);

public sealed class PierRingScript() : DescribedHotspot(4001, 4002);
