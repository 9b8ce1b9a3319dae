using static Farrowby.Game.Rooms.Act3.Crater.CraterObjects;

namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>A vent that a stalactite can plug.</summary>
/// <param name="pressureAt">How many others must be plugged before it is seen to strain.</param>
public abstract class PluggableVent(string flag, int pressureAt, int calm, int straining, int plugged) : CraterHotspot
{
    public override void Examine() => TurnAndSay(GetFlag(flag) ? plugged : PluggedVents >= pressureAt ? straining : calm);

    public override void Interact() => SayUnlessAiming(4347);

    public override void InteractInventory(string activeInventory)
    {
    }
}

/// <summary>The left vent.</summary>
public sealed class VCVent1Script() : PluggableVent(Flags.Vent0Filled, 1, 4344, 4345, 4346);

/// <summary>The vent under the bridge, which takes the steam of all those that are plugged.</summary>
public sealed class VCVent2Script : CraterHotspot
{
    public override void Examine()
    {
        TurnAndSay(5070, PluggedVents switch { 0 => 4348, 1 or 2 => 4349, _ => 4350 });
        if (PluggedVents == 2)
        {
            Say(5072);
        }
    }

    public override void Interact() => SayUnlessAiming(4351, 4352);

    public override void InteractInventory(string activeInventory)
    {
    }
}

/// <summary>The vent at the bridge's far end.</summary>
public sealed class VCVent3Script() : PluggableVent(Flags.Vent2Filled, 2, 4353, 4354, 4355);

/// <summary>The vent nearest to Tansy, which she plugs by hand.</summary>
public sealed class VCVent4Script() : PluggableVent(Flags.Vent3Filled, 2, 4356, 4357, 4358)
{
    private const float SecondsToMelt = 1.5f;

    /// <summary>With the plug in her satchel, she lowers the ray to get at it.</summary>
    public override void Interact()
    {
        if (ObjectIsInInventory(ItemNames.Stalactite))
        {
            VCLightScript.Current?.DeactivateRay();
        }

        base.Interact();
    }

    public override void InteractInventory(string activeInventory)
    {
        VCLightScript.Current?.DeactivateRay();
        if (activeInventory != ItemNames.Stalactite)
        {
            Interact();
            return;
        }

        QBlockTouch();
        QSetFlag(Flags.Vent3Filled);
        QPose(Tansy, "TMAlt3", 0.5f);
        QPose(Tansy, "SMAlt1", 1);
        RemoveFromInventory(ItemNames.Stalactite);
        QInvokeInOI(nameof(Anim));
    }

    /// <summary>Control only comes back while there is a vent left to plug.</summary>
    public void Anim()
    {
        if (theCalls.RaisePressure())
        {
            CallAfter(nameof(InvokeMinigame), SecondsToMelt);
        }
        else
        {
            QUnblockTouch();
        }
    }

    public void InvokeMinigame() => VolcanoCraterBG.Current?.WinMinigame();
}
