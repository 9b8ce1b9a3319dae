namespace Farrowby.Game.Rooms.Act2.Pub;

/// <summary>Places in the pub that more than one script uses.</summary>
public static class PubPlaces
{
    public static readonly Vector3 AtBar = ObjectInteractive.OnFloor(-2.49f, -4.51f);
    public static readonly Vector3 AtDoor = ObjectInteractive.OnFloor(-8.0558f, -0.7724f);
    public static readonly Vector3 BeforeNethers = ObjectInteractive.OnFloor(-5.5545f, -3.5321f);
    public static readonly Vector3 CameraOnLowman = new(2.4817f, -0.181f, 2);
}
