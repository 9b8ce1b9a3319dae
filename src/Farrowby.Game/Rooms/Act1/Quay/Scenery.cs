namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>The walls of the Commodore's cabin.</summary>
public sealed class RQCabinScript() : QuayHotspot(4937);

/// <summary>The plank while it lies between the knoll and the roof.</summary>
public sealed class RQPlankBridgeScript() : QuayHotspot(3236)
{
    public override void Interact()
    {
        Say(3237);
        QAnimForProtagonist("Downward");
    }
}

/// <summary>The plank once it leans on the mast.</summary>
public sealed class RQPlankLadderScript : ObjectInteractive
{
    public override void Examine() => Say(3241);

    public override void Interact() => Say(3242);
}

/// <summary>The two shops on the square, shut for the night.</summary>
public sealed class RQHousesScript() : QuayHotspot(5297)
{
    public override void Interact() => Say(5298);
}

/// <summary>The holed boat on the beach.</summary>
public sealed class RQRowBoatScript() : QuayHotspot(3226, 3227)
{
    public override void Interact() => Say(3228);
}

/// <summary>The water below the quay.</summary>
public sealed class RQSeaScript : ObjectInteractive
{
    public override void Examine() => FaceAndSay("Downward", 5020);

    public override void Interact() => FaceAndSay("Downward", 5021);

    public override void InteractInventory(string activeInventory) =>
        FaceAndSay("Downward", activeInventory.Contains("leece") ? [5022] : [5023, 5024, 5025]);
}

/// <summary>The Doze Varuruduv at her berth.</summary>
public sealed class RQShip1Script() : QuayHotspot(3203)
{
    public override void Interact() => Say(3204);
}

/// <summary>A ship out in the roads, too far off for remarks.</summary>
public sealed class RQShip2Script : ObjectInteractive
{
    public override void Interact()
    {
    }
}

/// <summary>The pines over the path.</summary>
public sealed class RQTreesScript() : QuayHotspot(3162)
{
    public override void Interact() => Say(3163);
}
