namespace Farrowby.Game.Interaction.Items;

/// <summary>An address tag; reading one is what the clue tutorial waits for.</summary>
public abstract class AddressTag(string overlay) : CloseUpItem(overlay)
{
    public override void Examine()
    {
        GetTheCalls()?.HideTutorial(Tutorials.Clue);
        base.Examine();
    }
}

/// <summary>The tag that the crate came with.</summary>
public sealed class DullwichTagInventoryScript() : AddressTag("Closeup Mailroom Tag 1")
{
    public override void Examine()
    {
        base.Examine();
        QueueAddCommentary("Mailroom - Examine Box Museum Label");
    }
}

/// <summary>The tag for Port Dovazuve, which will not stick without tape.</summary>
public sealed class PortDovazuveTagInventoryScript() : AddressTag("Closeup Mailroom Tag 2")
{
    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory == ItemNames.ParcelTape)
        {
            Recipes.TapeTheTag();
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }
}

/// <summary>The Port Dovazuve tag, ready to go on the crate.</summary>
public sealed class PortRWithTapeInventoryScript() : AddressTag("Closeup Mailroom Tag 2");

/// <summary>The tape that makes the Port Dovazuve tag stick.</summary>
public sealed class ParcelTapeInventoryScript() : DescribedItem(4805, 4806)
{
    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory == ItemNames.PortDovazuveTag)
        {
            Recipes.TapeTheTag();
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }
}
