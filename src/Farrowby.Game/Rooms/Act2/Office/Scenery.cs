/*
 * Gives the office furniture its remarks and its candles their animation. The plain pieces pass
 * their description to DescribedHotspot and add at most a line for interacting, while the cash,
 * the shelves and the skull name the way Tansy faces when examined. None of them changes the
 * story's flags.
 */
namespace Farrowby.Game.Rooms.Act2.Office;

public sealed class VanZandtOfficeCandleScript() : DescribedHotspot(4809)
{
    /// <summary>
    /// Puts the candle in Interact, the state that RestoreDoor also gives it when the door stands
    /// open during the puzzle.
    /// </summary>
    public void TurnOffCandle() => Animate(OfficeObjects.Candle, "Interact");
}

/// <summary>
/// Only the description lives here; the state of the left candle is driven by the door scripts and
/// read by DraughtBlowing.
/// </summary>
public sealed class VanZandtOfficeCandleLeftScript() : DescribedHotspot(4809);

/// <summary>The candle under glass, which neither the draught nor Tansy can trouble.</summary>
public sealed class VanZandtOfficeCandle2Script : ObjectInteractive
{
    public override void Examine()
    {
    }

    public override void Interact()
    {
    }

    public override void InteractInventory(string activeInventory)
    {
    }

    /// <summary>
    /// Empty overrides replace the base behaviour, so touching this candle starts nothing at all.
    /// </summary>
    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
    }

    protected override void OnStart() => Animate("OtherCandle", "ModifiedIdle");
}

public sealed class VanZandtOfficeChainScript() : DescribedHotspot(4808)
{
    public override void Interact() => Say(5029);
}

public sealed class VanZandtOfficeCupboardScript() : DescribedHotspot(3578)
{
    public override void Interact() => Say(3579);
}

public sealed class VanZandtOfficeIllGottenCashScript : OfficeHotspot
{
    public override void Examine() => FaceAndSay("LeftDownward", 3594);

    public override void Interact() => FaceAndSay("LeftDownward", 3595);
}

public sealed class VanZandtOfficeLadderScript() : DescribedHotspot(3592)
{
    public override void Interact() => TurnAndSay(3593);
}

public sealed class VanZandtOfficeMapScript() : DescribedHotspot(3582, 3583)
{
    public override void Interact() => Say(3584);
}

public sealed class VanZandtOfficeShelveScript() : DescribedHotspot(3588, 3589)
{
    public override void Interact() => Say(3590);
}

public sealed class VanZandtOfficeShelvesScript : OfficeHotspot
{
    public override void Examine() => FaceAndSay("Left", 3580);

    public override void Interact() => Say(3581);
}

public sealed class VanZandtOfficeSkullScript : OfficeHotspot
{
    public override void Examine() => FaceAndSay("LeftDownward", 4807);

    public override void Interact() => FaceAndSay("LeftDownward", 5030);
}
