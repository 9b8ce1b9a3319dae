namespace Farrowby.Game.Rooms.Act1.Cabin;

/// <summary>The waste-paper bin.</summary>
public sealed class CabinBinScript : ObjectInteractive
{
    public override void Examine() => Say(3273);

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(0.43f, -4.57f), clearPath: true);
        FaceAndSay("Upward", 3274);
        QAnimForProtagonist("Downward");
    }
}

/// <summary>The calendar, on which every day has been approved.</summary>
public sealed class CabinCalendarScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3275);

    public override void Interact() => Say(3276);
}

/// <summary>The Commodore's portrait, which owns to how he gets his sleep.</summary>
public sealed class CabinPortraitScript() : DescribedHotspot(5293)
{
    public override void Interact() => Say(5294);
}

/// <summary>The filing cabinet, whose drawers answer every request.</summary>
public sealed class CabinFilingScript() : DescribedHotspot(5295)
{
    public override void Interact() => Say(5296);
}

/// <summary>The spare sails, ironed.</summary>
public sealed class CabinSailsScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3267);

    public override void Interact() => Say(3268);
}

/// <summary>The rack of rubber stamps.</summary>
public sealed class CabinToolsScript : ObjectInteractive
{
    public override void Examine()
    {
        QBlockTouch();
        TurnAndSay(3261, 3262);
        FaceAndSay("Downward", 3263, 3264, 3265);
        QUnblockTouch();
    }

    public override void Interact() => Say(3266);
}

/// <summary>The reel of red tape and its shears.</summary>
public sealed class CabinTools2Script : ObjectInteractive
{
    public override void Examine() => TurnAndSay(5019);

    public override void Interact() => Say(3266);
}

/// <summary>The skylight that she came in by.</summary>
public sealed class CabinWindowScript : ObjectInteractive
{
    public override void Examine() => Say(3278);

    public override void Interact() => Say(3277);
}
