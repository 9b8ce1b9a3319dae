namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>One of WoeBeGone's rosettes for coming last, which will trim a uniform.</summary>
public sealed class StallsRibbonScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3331);

    public override void Interact()
    {
        BeginSceneAt(OnFloor(-5.93f, -3.75f), "Upward");
        Say(3332);
        CollectToInventoryCrouch();
        QWait(0.25f);
        QAnimForProtagonist("Downward");
        QUnblockTouch();
    }
}

/// <summary>A fleece left by the butt. The scene holds none while the quay supplies it.</summary>
public sealed class StallsFleeceScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3346);

    public override void Interact()
    {
        BeginSceneAt(new Vector3(-5.01f, -6.37f, Depth.Heroine), "Downward");
        Say(3344);
        CollectToInventory();
        Say(3345);
        QUnblockTouch();
    }
}
