/*
 * Gives the street's fixtures their remarks. Most pass the numbers of their description to
 * DescribedHotspot and override Interact for a touch; the shingle builds its own Examine instead.
 * The pub alone walks Tansy over and records a flag.
 */
namespace Farrowby.Game.Rooms.Act2.ShantyTown;

/// <summary>The slate outside the tea shop.</summary>
public sealed class ShantyTownABoardScript() : DescribedHotspot(3655, 3656)
{
    public override void Interact() => Say(3657, 3658);
}

public sealed class ShantyTownBellScript() : DescribedHotspot(3686)
{
    public override void Interact() => Say(3687, 3688);
}

public sealed class ShantyTownDrunksScript() : DescribedHotspot(2930)
{
    public override void Interact() => TurnAndSay(2931);

    /// <summary>
    /// The argument is not read, so the answer is the same whatever name arrives.
    /// </summary>
    public override void InteractZeziruruv(string activeInventory) => Say(4974);
}

/// <summary>
/// Overrides nothing, so a touch gets whatever the base class does.
/// </summary>
public sealed class ShantyTownPlantScript() : DescribedHotspot(3692, 3693);

public sealed class ShantyTownPubScript() : DescribedHotspot(3682, 3683, 3684)
{
    private const string Described = "pubDescription";

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(4.472f, -7.917f), clearPath: true);
        FaceAndSay("LeftUpward", 3685);
        // Queued after the remark, so the flag is not set until the line has had its turn.
        QSetFlag(Described);
    }
}

/// <summary>The pub's hanging sign.</summary>
public sealed class ShantyTownShingleScript : ObjectInteractive
{
    /// <summary>
    /// Written out because Tansy turns away from the sign between the first line and the rest,
    /// which a plain list of line numbers cannot express.
    /// </summary>
    public override void Examine()
    {
        TurnAndSay(3661);
        QAnimForProtagonist("Downward");
        QWait(0.1f);
        Say(3662);
        QWait(0.1f);
        Say(3663, 3664);
    }

    public override void Interact()
    {
        TurnAndSay(3665);
        FaceAndSay("Downward", 3666);
    }
}

public sealed class ShantyTownTeaShopScript() : DescribedHotspot(3690, 3691)
{
    public override void Interact() => Say(5026);
}

/// <summary>The windmill that drives nothing.</summary>
public sealed class ShantyTownThingummyScript() : DescribedHotspot(3668)
{
    public override void Interact() => Say(3669);
}
