namespace Farrowby.Game.Rooms.Act2.Cellar;

/// <summary>The label among the sacks.</summary>
public sealed class CellarLabel1Script : ObjectInteractive
{
    public override void Examine() => Say(3793);

    public override void Interact()
    {
        BeginSceneAt(OnFloor(-4.2197f, -2.7939f), "LeftUpward");
        CollectToInventoryCrouch();
        QWait(0.1f);
        QAnimForProtagonist("Downward");
        QWait(0.2f);
        Say(3794);
        QWait(0.1f);
        QUnblockTouch();
    }
}

/// <summary>Three labels stuck together.</summary>
public sealed class CellarLabel2Script() : DescribedHotspot(3795)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(-2.8646f, -4.5578f), "RightDownward");
        Say(3796);

        // The two underneath come first: once the top one is taken, there is nothing left to click.
        foreach (var label in new[] { ItemNames.Label5, ItemNames.Label6 }.Where(label => !ObjectIsInInventory(label)))
        {
            CollectToInventory(label);
        }

        CollectToInventoryCrouch();
        QWait(0.7f);
        QUnblockTouch();
    }
}

/// <summary>The label in the puddle.</summary>
public sealed class CellarLabel3Script() : DescribedHotspot(3797)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(-2.157f, -3.7496f), "RightDownward");
        Say(3798);
        CollectToInventoryCrouch();
        QWait(0.5f);
        QUnblockTouch();
    }
}

/// <summary>The label in the cobweb on the pillar.</summary>
public sealed class CellarLabel4Script() : DescribedHotspot(3799)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(3, -2.91f), "Upward");
        Say(3800);
        CollectToInventory();
        QWait(0.5f);
        QUnblockTouch();
    }
}
