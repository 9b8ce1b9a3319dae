namespace Farrowby.Game.Interaction.Items;

/// <summary>An item that Tansy only describes.</summary>
public abstract class DescribedItem(params int[] lines) : GeneralInventoryScript
{
    public override void Examine() => Say(lines);
}

/// <summary>An item that opens a close-up when it is examined.</summary>
public abstract class CloseUpItem(string overlay) : GeneralInventoryScript
{
    /// <summary>The name of the close-up.</summary>
    public string Shows => overlay;

    public override void Examine() => ShowCloseUp(overlay);
}

/// <summary>An item that is only for reading, so that using it opens its close-up too.</summary>
public abstract class ReadableItem(string overlay) : CloseUpItem(overlay)
{
    public override void Interact()
    {
        ResetActiveItemInInventory();
        Examine();
    }
}

/// <summary>An item about which Tansy has nothing to say.</summary>
public abstract class SilentItem : GeneralInventoryScript
{
    public override void Examine()
    {
    }
}
