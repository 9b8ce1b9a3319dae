namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>The cliff under the cave: a click on it takes Tansy up the path, or back to the head of the beach steps.</summary>
public sealed class RQClickcatcherScript : QuayRegion
{
    public override void Interact()
    {
        if (!LastClick.ByGamePad)
        {
            var isBelowCliff = GetTansyMover()?.GetPosition() is { X: < -11, Y: < 0.9f };
            MoveTansyToPosition(isBelowCliff ? OnFloor(-12.51028f, 1.077518f) : OnFloor(-12.44432f, -1.133138f), clearPath: true);
        }
    }
}

/// <summary>The knoll beside the cabin.</summary>
public sealed class RQOnTheHillScript : QuayRegion
{
    public override void Interact()
    {
        if (!LastClick.ByGamePad)
        {
            MoveTansyToPosition(QuayPlaces.OnKnoll, clearPath: true);
            QAnimForProtagonist("Right");
        }
    }
}

/// <summary>The cave that leads to the races.</summary>
public sealed class RQCaveEntrance() : QuayHotspot(3164)
{
    public override void Interact()
    {
        MoveTansyToPosition(new Vector3(-14.71f, 1.78f, 20.9f), clearPath: true);
        QAnimForProtagonist("Upward");
        QLevelLoad(Level.Races);
    }
}

/// <summary>The rail of the boat stairs, which is drawn over Tansy only at the far end of the jetty.</summary>
public sealed class RQShipStairsWBScript : ObjectInteractive
{
    private const float BeginsAt = 14;

    private MoveObject? tansyM => field ??= GetTansyMover();

    private Visual? r => field ??= Get<Visual>();

    protected override void OnFrame()
    {
        if (tansyM is { } tansy)
        {
            r?.Enabled = tansy.GetPosition().X > BeginsAt;
        }
    }
}
