namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>The gannet, who is looking for somewhere better than a coil of rope.</summary>
public sealed class RQGannetScript() : QuayHotspot(2659)
{
    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(4.91f, -3.71f), clearPath: true);
        QAnimForProtagonist("RightDownward");
        QueueAddCommentary("Dovazuve - After Meet Gannet");
        QDoDialogue("dGannet_root");
    }
}

/// <summary>The gannet's egg.</summary>
public sealed class RQEggScript() : QuayHotspot(3240)
{
    public override void Interact() => TurnAndSay(3239);
}

/// <summary>The signal mast, which passes whatever is used on it up to the crow's nest.</summary>
public sealed class RQMastScript() : QuayHotspot(3165)
{
    public override void Interact() => Say(3166);

    public override void InteractInventory(string activeInventory) =>
        World.Expect("Crow's Nest")?.Get<RQNestScript>()?.InteractInventory(activeInventory);
}
