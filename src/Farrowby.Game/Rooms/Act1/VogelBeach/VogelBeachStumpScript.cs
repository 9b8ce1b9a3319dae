namespace Farrowby.Game.Rooms.Act1.VogelBeach;

/// <summary>The stump that props the dead tree; whatever is done to it is done to the tree.</summary>
public sealed class VogelBeachStumpScript : ObjectInteractive
{
    private VogelBeachPathScript? Path => World.Expect(Beach.Path)?.Get<VogelBeachPathScript>();

    public override void Examine()
    {
        TansyLookingDirection(new Vector3(-1.42f, 1.5f, Depth.Heroine));
        Say(4849);
    }

    public override void Interact() => Path?.Interact();

    public override void InteractInventory(string activeInventory) => Path?.InteractInventory(activeInventory);

    public void ShowTutorial() => Path?.ShowTutorial();
}
