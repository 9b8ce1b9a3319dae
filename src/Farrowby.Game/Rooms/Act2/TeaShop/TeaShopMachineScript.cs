namespace Farrowby.Game.Rooms.Act2.TeaShop;

/// <summary>The coffee machine that Nancy leaves in her place. The buttons of its close-up call the five drinks.</summary>
public sealed class TeaShopMachineScript : ObjectInteractive
{
    private const string Brewing = "coffee_machine";

    /// <summary>A drink has been chosen, and the other buttons are dead.</summary>
    private bool blocked;

    public override void Examine() => TurnAndSay(GetFlag(Flags.LowmanDrunk) ? 4948 : 4957);

    public override void Interact()
    {
        if (!GetFlag(Flags.LowmanDrunk))
        {
            FaceAndSay("Downward", 4951);
            return;
        }

        MoveTansyToPosition(OnFloor(4.53f, -5.36f), clearPath: true);
        FaceAndSay("LeftUpward", 4950);
        QInvokeInOI(nameof(ShowOverlay));
        QAnimForProtagonist("Idle");
    }

    public void ShowOverlay()
    {
        theCalls.ShowOverlay("CoffeeMachineOverlay");
        blocked = false;
    }

    public void Cinnamon() => Order(ItemNames.Cinnamon, 4952);

    public void Cocoa() => Order(ItemNames.Cocoa, 4953);

    public void Sober() => Order(ItemNames.Sober, 4954);

    public void Hemp() => Order(ItemNames.Hemp, 4955);

    public void Frappe() => Order(ItemNames.Frappe, 4956);

    public void CoffeMachineMakeCoffee()
    {
        Animate(TeaShopObjects.Steam, "Interact");
        DoSound(Brewing, Name);
        DoRumbleFile(Brewing);
        QWait(2);
        QInteractAnim();
        QUnblockTouch();
        blocked = false;
    }

    private void Order(string drink, int line)
    {
        if (blocked)
        {
            return;
        }

        blocked = true;
        theCalls.BlockTouchEvents();
        Say(line);
        CollectToInventory(drink);
        QInvokeFunctionCalls(nameof(FunctionCalls.CloseOverlays));
        QInvokeInOI(nameof(CoffeMachineMakeCoffee));
    }
}

/// <summary>The machine's close-up. It is gone before the drink is made, so it passes each press on to the machine.</summary>
public sealed class CoffeeMachinePanel : Component
{
    public void Press(string drink) => World.Expect(TeaShopObjects.CoffeeMachine)?.Get<TeaShopMachineScript>()?.Call(drink);
}
