namespace Farrowby.Game.Interaction.Items;

/// <summary>The bird as an item: clicked in a room it answers as the bird does, in the bar like any other item.</summary>
public sealed class ZeziruruvInventoryScript : GeneralInventoryScript
{
    private static readonly Vector3 TalkingSpot = new(-5.03f, -3.74f, 21f);

    private bool InRoom => Owner.ActiveInScene;

    private TheZeziruruvScript? Bird => World.Find(TheZeziruruvScript.ContainerName)?.Get<TheZeziruruvScript>();

    public override void Examine()
    {
        if (InRoom)
        {
            Bird?.Examine();
        }
        else
        {
            base.Examine();
        }
    }

    public override void Interact()
    {
        if (InRoom)
        {
            MoveTansyToPosition(TalkingSpot);
            Bird?.Interact();
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        if (InRoom)
        {
            Bird?.InteractInventory(activeInventory);
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }
}
