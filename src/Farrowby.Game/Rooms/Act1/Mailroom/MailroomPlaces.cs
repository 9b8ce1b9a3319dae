using static Farrowby.Game.Interaction.ObjectInteractive;

namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>Where Tansy stands and the camera looks, when more than one scene sends them there.</summary>
public static class MailroomPlaces
{
    public const float SizeInCrate = 0.85f;

    public static Vector3 InCrate => OnFloor(2.84f, -4);

    public static Vector3 ByCrateLabel => OnFloor(5.52f, -4.75f);

    public static Vector3 ByEnvelope => OnFloor(7.08f, -4.57f);

    public static Vector3 BeforeBucket => OnFloor(7.33f, -5.42f);

    public static Vector3 BeforeZivadodoro => OnFloor(5.9f, -5.6f);

    public static Vector3 DeskView => new(-5.6f, -0.6f, 2);
}
