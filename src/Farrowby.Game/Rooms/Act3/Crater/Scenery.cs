namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>A sight that Tansy has no time for while she is aiming.</summary>
public abstract class CraterSight : CraterHotspot
{
    public override void Examine()
    {
        if (RayIsOn)
        {
            Say(5073);
        }
        else
        {
            Describe();
        }
    }

    protected abstract void Describe();
}

/// <summary>The bailiffs in the glacier.</summary>
public sealed class VCCrewScript : CraterSight
{
    public override void Interact() => SayUnlessAiming(4368);

    protected override void Describe() => TurnAndSay(4365, 4366, 4367);
}

/// <summary>The lake under the bridge.</summary>
public sealed class VCWaterScript : CraterSight
{
    public override void Interact() => SayUnlessAiming(4374);

    public override void InteractInventory(string activeInventory)
    {
    }

    protected override void Describe() => TurnAndSay(4373);
}

/// <summary>Ambrose's survey ship.</summary>
public sealed class VCWreckScript : CraterSight
{
    public override void Interact()
    {
        if (!RayIsOn)
        {
            TurnAndSay(4363, 4364);
        }
    }

    public override void InteractInventory(string activeInventory)
    {
    }

    protected override void Describe()
    {
        TurnAndSay(4359, 4360);
        FaceAndSay("Downward", 4361, 4362);
    }
}

/// <summary>The bridge of ice, which is also ground to walk on.</summary>
public sealed class VCBridgeScript : CraterHotspot
{
    public override void Examine()
    {
        TurnAndSay(4375);
        if (PluggedVents == 2)
        {
            Say(5072);
        }
    }

    public override void Interact() => VolcanoCraterBG.Current?.Touched(
        LastHit, new PositionAndNameEventArgs { Name = BackgroundClassInteractive.BackgroundString });
}

/// <summary>The boulder that Tansy shelters behind: she lowers the ray there, or else peeks out.</summary>
public sealed class VCPeekABooRegion : CraterHotspot
{
    public override void Examine() => VCLightScript.Current?.DeactivateRay();

    public override void Interact()
    {
        if (RayIsOn)
        {
            // A finger cannot look at the boulder, and the satchel stays shut for as long as the ray is up.
            Examine();
            return;
        }

        QSetFlag(Flags.TansyPeeking);
        QAnimForProtagonist("Interact");
    }
}

/// <summary>Swallows every click.</summary>
public sealed class VCPatchScript : ObjectInteractive
{
    public override void Interact()
    {
    }

    public override void InteractInventory(string activeInventory)
    {
    }
}

/// <summary>The ray itself.</summary>
public sealed class VCShaftOfGoldScript : ObjectInteractive;
