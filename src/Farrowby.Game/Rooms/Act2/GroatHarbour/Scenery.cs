namespace Farrowby.Game.Rooms.Act2.GroatHarbour;

/// <summary>The Rezavivar's envelope.</summary>
public sealed class GroatHarbourAirshipScript : ObjectInteractive
{
    public override void Examine()
    {
        FaceAndSay("Upward", 3437);
        TurnAndSay(3438);
    }

    public override void Interact() => Say(3439);
}

/// <summary>The board on her hull.</summary>
public sealed class GroatHarbourShipsNameScript : ObjectInteractive
{
    public override void Examine()
    {
        Say(3440);
        MoveTansyToPosition(OnFloor(-0.02406086f, -3.940047f));
        TurnAndSay(3441);
    }

    public override void Interact() => Say(3442);
}

/// <summary>The noticeboard, which is read close up.</summary>
public sealed class GroatHarbourBoardScript() : DescribedHotspot(3436)
{
    public override void Interact()
    {
        MoveTansyToPosition(Harbour.AtNoticeboard, clearPath: true);
        FaceAndSay("Upward", 3435);
        QWait(0.2f);
        QLevelLoad(Level.Noticeboard);
    }

    public override void InteractInventory(string activeInventory)
    {
        // The board is no character, so the bird is handed over as an item; he takes that as an offer of work.
        if (activeInventory.Contains(ItemNames.Zeziruruv, StringComparison.OrdinalIgnoreCase))
        {
            InteractZeziruruv(activeInventory);
            return;
        }

        if (!activeInventory.Contains(ItemNames.Cloth, StringComparison.OrdinalIgnoreCase))
        {
            base.InteractInventory(activeInventory);
            return;
        }

        MoveTansyToPosition(Harbour.AtNoticeboard);
        QAnimForProtagonist("Upward");
        SetFlag(Flags.UsedWithCloth);
        QLevelLoad(Level.Noticeboard);
    }

    public override void InteractZeziruruv(string activeInventory) => Say(5053);
}

/// <summary>The gate to the town.</summary>
public sealed class GroatHarbourPromenadeScript() : DescribedHotspot(3446)
{
    public override void Interact() => LeaveBy(Harbour.AtTownGate);
}

/// <summary>A second copy of the balustrade before the gate, shown over Tansy while she is behind it.</summary>
public sealed class GroatHarbourStairsScript : ObjectInteractive
{
    private const float LeftEnd = 5.65f;

    protected override void OnFrame() => Get<Visual>()?.Enabled = GetTansyMover()?.GetPosition().X > LeftEnd;
}
