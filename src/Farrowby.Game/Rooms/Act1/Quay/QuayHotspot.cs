namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>A thing on the quay, which Tansy turns to and remarks on.</summary>
public abstract class QuayHotspot(params int[] description) : ObjectInteractive
{
    protected static BackgroundRQ? Quay => theCalls.FindBackgroundClassInteractive() as BackgroundRQ;

    public override void Examine() => TurnAndSay(description);

    protected void TurnAndSay(params ReadOnlySpan<int> lines)
    {
        TansyLookingDirectionTowardsThisObject();
        Say(lines);
    }

    /// <summary>Opens a scene: she walks to the place, and once there the player can no longer call her away.</summary>
    protected void BeginSceneAt(Vector3 place, string facing)
    {
        MoveTansyToPosition(place, clearPath: true);
        QBlockTouch();
        QAnimForProtagonist(facing);
    }
}

/// <summary>An unseen part of the view that decides where a click on it takes Tansy.</summary>
public abstract class QuayRegion : ObjectInteractive
{
    public sealed override void Examine()
    {
        LastClick.Name = BackgroundClassInteractive.BackgroundString;
        theCalls.FindBackgroundClassInteractive()?.Touched(LastHit, LastClick);
    }
}
