namespace Farrowby.Game.Rooms.Act2.GroatChambers;

/// <summary>The way out to the promenade.</summary>
public sealed class GroatChambersExitScript() : DescribedHotspot(3647)
{
    public override void Interact() => LeaveBy(OnFloor(-14.835f, -3.174f), "LeftUpward");
}

/// <summary>The couch on which the Governor considers his verdicts.</summary>
public sealed class GroatChambersChaiseScript() : DescribedHotspot(3638)
{
    public override void Interact() => Say(3639);
}

/// <summary>The chandelier.</summary>
public sealed class GroatChambersChandelierScript() : DescribedHotspot(3643);

/// <summary>The frames that wait for the town's heroes.</summary>
public sealed class GroatChambersPaintingsScript : ObjectInteractive
{
    public override void Examine()
    {
        TansyLookingDirection(new Vector3(LastHit.Point.X, 0.2f, 21));
        Say(3634, 3635, 3636);
    }

    public override void Interact() => Say(3637);

    public override void InteractInventory(string activeInventory)
    {
    }
}

/// <summary>The Governor, as he would like to have been.</summary>
public sealed class GroatChambersPortraitScript() : DescribedHotspot(3644, 3645)
{
    public override void Interact() => Say(3646);
}

/// <summary>The lectern under the appointment book.</summary>
public sealed class GroatChambersStand() : DescribedHotspot(4499);
