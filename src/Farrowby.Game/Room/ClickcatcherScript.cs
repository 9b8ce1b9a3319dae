namespace Farrowby.Game.Room;

/// <summary>
/// An unseen hotspot over a part of the background that the heroine may not simply walk into. A look there is a touch of the
/// background; a use does what the room makes of it, as an <see cref="IClickcatcherListener"/>, and nothing elsewhere.
/// </summary>
public sealed class ClickcatcherScript : ObjectInteractive
{
    public override void Examine() => theCalls.FindBackgroundClassInteractive()?.Touched(LastHit, LastClickOnRoom);

    public override void Interact() => World.FirstRunning<IClickcatcherListener>()?.ClickcatcherUsed(this);

    public override void InteractInventory(string activeInventory)
    {
        if (PersistentScript.TouchPlatform || LastClick.RightClick)
        {
            BackgroundClassInteractive.PutItemAway();
        }
    }

    /// <summary>Hands the last click on, now, to the room as a use of its background.</summary>
    public void PassToRoom() => theCalls.FindBackgroundClassInteractive()?.Interact(LastHit, LastClickOnRoom);

    /// <summary>Hands the last click on, now, to another hotspot as a use of it.</summary>
    public void PassTo(ObjectInteractive? hotspot) => hotspot?.Interact(LastHit, LastClick);
}
