namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>A thing on the quay, which Tansy turns to and remarks on.</summary>
public abstract class QuayHotspot(params int[] description) : DescribedHotspot(description)
{
    protected static BackgroundRQ? Quay => theCalls.FindBackgroundClassInteractive() as BackgroundRQ;
}

/// <summary>An unseen part of the view that decides where a click on it takes Tansy.</summary>
public abstract class QuayRegion : ObjectInteractive
{
    public sealed override void Examine() => theCalls.FindBackgroundClassInteractive()?.Touched(LastHit, LastClickOnRoom);
}
