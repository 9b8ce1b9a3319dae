namespace Farrowby.Game.Interaction.Items;

/// <summary>The clue to the cellar's casks.</summary>
public sealed class BarrelClueInventoryScript() : ReadableItem("Closeup Barrel Clue");

/// <summary>The note on which the clue to the casks is written.</summary>
public sealed class NoteInventoryScript() : ReadableItem("Closeup Barrel Clue");

/// <summary>A rolled-up blueprint.</summary>
public sealed class PlansInventoryScript() : ReadableItem("Closeup Blueprint");

/// <summary>The list of words, which has to stay in hand to be tried on Rehab.</summary>
public sealed class WordListInventoryScript() : CloseUpItem("Closeup Word List");

/// <summary>The coaster with the tug on it.</summary>
public sealed class CoasterInventoryScript() : CloseUpItem("Closeup Coaster Tug");

/// <summary>The coaster with the dreadnought on it.</summary>
public sealed class CoasterMainInventoryScript() : CloseUpItem("Closeup Coaster Dreadnought");

/// <summary>The chart of scents and moods, which also answers for the hotspots of its close-up.</summary>
public sealed class AstrologyChartInventoryScript() : ReadableItem("Closeup Astrological Chart2")
{
    public void ACBackgroundExamine() => Say(2595, 4828, 4829);

    public void ACDialExamine() => Say(4830);

    public void ACScentExamine() => Say(4831);

    public void ACEffectExamine() => Say(4832);
}

/// <summary>The locket, worth a close look only once Tansy knows what it is.</summary>
public sealed class LocketInventoryScript() : CloseUpItem(CloseUp)
{
    public const string CloseUp = "Closeup Locket New";

    public void OpenLocket() => World.Current.FirstRunning<ILocketKeeper>()?.OpenLocket();

    public void DismissLocket() => World.Current.FirstRunning<ILocketKeeper>()?.CloseLocket();

    public override void Examine()
    {
        if (GetFlag(Flags.KnowsLocket))
        {
            base.Examine();
        }
        else
        {
            Say(2624);
        }
    }
}
