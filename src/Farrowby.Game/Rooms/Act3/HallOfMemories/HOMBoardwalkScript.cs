namespace Farrowby.Game.Rooms.Act3.HallOfMemories;

/// <summary>The way back to the pier.</summary>
public sealed class HOMBoardwalkScript : ObjectInteractive
{
    public override void Examine() => Say(4034);

    public override void Interact() => LeaveBy(new Vector3(-0.23f, -5.49f, 21.5f), "Downward");
}
