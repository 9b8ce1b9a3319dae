namespace Farrowby.Game.Rooms.Act1.Cabin;

/// <summary>Where Tansy and the stool stand, when more than one scene puts them there.</summary>
public static class CabinPlaces
{
    public static Vector3 AtDesk => ObjectInteractive.OnFloor(1.39f, -4.35f);

    public static Vector3 BesideRightBoard => ObjectInteractive.OnFloor(1.17f, -4.55f);

    public static Vector3 StoolOnBoard => new(1.99f, -4.2f, Depth.Heroine);

    public static bool IsOnRightBoard(Vector3 feet) => feet is { X: > 1.38f, Y: > -4.81f and < -4.36f };
}
