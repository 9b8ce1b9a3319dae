namespace Farrowby.Game.Rooms.Act2.Promenade;

/// <summary>The court house, and the square before it.</summary>
public class PromenadeCourtHouseScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(GetFlag(Flags.BeenCourtHouse) ? 5015 : 3510);

    public override void Interact() => LeaveBy(OnFloor(0.08f, -3.42f), "Right");
}

/// <summary>The minstrel from afar: to meet him is to go to the square.</summary>
public sealed class PromenadeSpryScript : PromenadeCourtHouseScript
{
    public override void Examine() => Say(2796, 2797);
}

/// <summary>The Governor's front door.</summary>
public class PromenadeEntranceScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(GetFlag(Flags.BeenGroatChambers) ? 5016 : 3511);

    public override void Interact() => LeaveBy(OnFloor(6.22f, -1.55f), "Upward");
}

/// <summary>The rest of the Governor's house.</summary>
public sealed class PromenadeGroatManorScript() : DescribedHotspot(3512)
{
    public override void Interact()
    {
        Say(3513);
        MoveTansyToPosition(OnFloor(6.22f, -1.55f));
        QAnimForProtagonist("Upward");
        QLevelLoad(Level.GroatChambers);
    }
}

/// <summary>The road down to the harbour.</summary>
public sealed class PromenadeGroatHarbourScript() : DescribedHotspot(3504)
{
    public override void Interact() => LeaveBy(OnFloor(-15.79f, -5.01f));
}

/// <summary>Melly's door.</summary>
public sealed class PromenadeQuartermastersStoresScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(GetFlag(Flags.NotFirstVisitQuarterMaster) ? 5013 : 3506);

    public override void Interact() => LeaveBy(OnFloor(-7.09f, -0.18f), "Upward");
}

/// <summary>The steps down to Shanty town.</summary>
public sealed class PromenadeShantyTownScript() : DescribedHotspot(3505)
{
    public override void Interact() => LeaveBy(OnFloor(-7.6f, -5.2f));
}

/// <summary>Van Zandt's door, at the top of its own stairs.</summary>
public sealed class PromenadeZandtScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(GetFlag(Flags.BeenVZOffice) ? 5014 : 3509);

    public override void Interact() => LeaveBy(OnFloor(-4.49f, 1.47f), "Upward");
}
