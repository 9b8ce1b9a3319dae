/*
 * Takes Tansy out of the street by four ways. Three hand LeaveBy a place on the floor, while the
 * tea shop's door queues a scene of its own that ends in the level load.
 */
namespace Farrowby.Game.Rooms.Act2.ShantyTown;

/// <summary>The lane to the promenade.</summary>
public sealed class ShantyTownPromenadeScript() : DescribedHotspot(3653)
{
    public override void Interact() => LeaveBy(OnFloor(-15.016f, -5.171f), "Upward");
}

/// <summary>The pub's door.</summary>
public sealed class ShantyTownEntranceScript() : DescribedHotspot(3667)
{
    public override void Interact() => LeaveBy(OnFloor(-2.015f, -7.15f), "Upward");
}

/// <summary>The tea shop's door.</summary>
public sealed class ShantyTownDoorScript() : DescribedHotspot(3654)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(-8.723f, -7.137f), "Upward");
        QMakeInvisibleByName(Name);
        QueueDoDoorSound();
        QWait(0.5f);
        // Queued last, so the door is gone and its sound has begun before the room changes.
        QLevelLoad(Level.TeaShop);
    }
}

/// <summary>The gate to Chinatown.</summary>
public sealed class ShantyTownChinaTownScript : ObjectInteractive
{
    public override void Examine()
    {
        // Keeps the x and y of the click but replaces its depth with 21.9 before Tansy looks that
        // way.
        TansyLookingDirection(LastHit.Point.WithZ(21.9f));
        Say(3681);
    }

    public override void Interact() => LeaveBy(OnFloor(13.897f, -5.85f));
}
