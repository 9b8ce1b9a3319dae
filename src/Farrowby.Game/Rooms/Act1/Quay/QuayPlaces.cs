using static Farrowby.Game.Interaction.ObjectInteractive;

namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>Where Tansy stands when more than one scene sends her there.</summary>
public static class QuayPlaces
{
    public static Vector3 OnKnoll => OnFloor(-5.42f, 2.08f);

    public static Vector3 AtCabinDoor => OnFloor(-2.26f, -0.02f);

    public static Vector3 BeforeNethers => OnFloor(13.032f, -1.784252f);
}
