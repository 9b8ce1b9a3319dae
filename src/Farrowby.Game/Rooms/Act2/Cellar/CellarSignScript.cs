namespace Farrowby.Game.Rooms.Act2.Cellar;

/// <summary>A label as it shows on a cask. Its name begins with that cask's colour.</summary>
public sealed class CellarSignScript : ObjectInteractive
{
    private GeneralLabelScript? Cask => GeneralLabelScript.Named(World, Name.Split(' ')[0]);

    public override void Examine() => Cask?.Examine();

    public override void Interact()
    {
        if (GetFlag(Flags.LabelSolved))
        {
            Say(3757);
        }
        else
        {
            Cask?.CollectLabel();
        }
    }

    public override void InteractInventory(string activeInventory) => Cask?.InteractInventory(activeInventory);
}
