namespace Farrowby.Game.Interaction.Items;

/// <summary>The sandwich from the packed lunch.</summary>
public sealed class SandwichInventoryScript() : DescribedItem(2545, 2546);

/// <summary>The will that Hook hands over.</summary>
public sealed class WillInventoryScript() : DescribedItem(2611);

/// <summary>The hook attachment of Hook's arm.</summary>
public sealed class HookInventoryScript() : DescribedItem(2612, 2613);

/// <summary>The drilling attachment of Hook's arm.</summary>
public sealed class ScupperInventoryScript() : DescribedItem(2614, 2615);

/// <summary>The gripping attachment of Hook's arm.</summary>
public sealed class GripInventoryScript() : DescribedItem(2618, 2619);

/// <summary>The pastry won from Helga.</summary>
public sealed class PastryInventoryScript() : DescribedItem(2620);

/// <summary>The omen from the book.</summary>
public sealed class OmenInventoryScript() : DescribedItem(2621, 2622, 2623);

/// <summary>The fallen stalactite.</summary>
public sealed class StalacInventoryScript() : DescribedItem(5091);

/// <summary>The fork attachment of Hook's arm.</summary>
public sealed class ForkInventoryScript : GeneralInventoryScript
{
    public override void Examine()
    {
        Say(2616);
        QAnimForProtagonist("Downward");
        Say(2617);
    }
}

/// <summary>The helm from the top of the monument.</summary>
public sealed class HelmInventoryScript : GeneralInventoryScript
{
    public override void Examine()
    {
        Say(5095);
        QAnimForProtagonist("Downward");
        QWait(0.3f);
        Say(2625);
    }
}

/// <summary>The flask from the packed lunch, described by what it holds.</summary>
public sealed class FlaskInventoryScript : GeneralInventoryScript
{
    public override void Examine()
    {
        if (GetFlag(Flags.WaterInFlask))
        {
            Say(2555);
        }
        else
        {
            Say(GetFlag(Flags.GotSpirit) ? 2556 : 2557);
        }
    }
}
