namespace Farrowby.Game.Rooms.Act1.VogelBeach;

/// <summary>The thicket behind the beach.</summary>
public sealed class VogelBeachFoliageScript() : DescribedHotspot(3377);

/// <summary>The post on which the bird was left.</summary>
public sealed class VogelBeachPoleScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3375);

    public override void Interact() => Say(3374);
}

/// <summary>The palm that leans over the water.</summary>
public sealed class VogelBeachTreeScript() : DescribedHotspot(3376);

/// <summary>The bird's own figure, which answers as his container does.</summary>
public sealed class VogelBeachZeziruruvScript : ObjectInteractive
{
    private TheZeziruruvScript? Companion => World.Find(TheZeziruruvScript.ContainerName)?.Get<TheZeziruruvScript>();

    public override void Examine() => Companion?.Examine();

    public override void Interact() => Companion?.Interact();

    public override void InteractInventory(string activeInventory) => Companion?.InteractInventory(activeInventory);
}
