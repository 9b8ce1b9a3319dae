namespace Farrowby.Game.Interaction;

/// <summary>A thing that Tansy turns to and describes, always with the same lines.</summary>
public abstract class DescribedHotspot(params int[] description) : ObjectInteractive
{
    public override void Examine() => TurnAndSay(description);
}
