namespace Farrowby.Game.Rooms.Act2.ShantyTown;

/// <summary>The objects, places and flags that the scripts of Shanty town share.</summary>
public static class Shanty
{
    public const string Bird = TheZeziruruvScript.BirdName;
    public const string HiddenPath = "HiddenPath";
    public const string Ladder = "Ropeladder";
    public const string Path = "Path";

    public const string CollectedDelivery = "collectedDelivery";
    public const string LadderIsDown = "ropeLadder";

    public const float SizeAtFootOfPath = 0.497f;
    public const float SizeBelowTreehouse = 0.442f;

    public static readonly string[] WaysBack = ["Exit Back", "Exit Back 2"];

    public static readonly Vector3 FootOfPath = ObjectInteractive.OnFloor(-3.887f, -5.252f);
    public static readonly Vector3 StreetByPath = ObjectInteractive.OnFloor(-6.411f, -6.941f);
    public static readonly Vector3 BelowTreehouse = ObjectInteractive.OnFloor(7.098f, -0.104f);
    public static readonly Vector3 ViewOfTreehouse = new(7.098f, 3.25f, Depth.Camera);

    /// <summary>Keeps the gamepad to what is in reach below the treehouse: the ways back, the bird and the ladder.</summary>
    public static void RestrictPad(World world)
    {
        TFConsoleInputModule.RestrictToTappable();
        world.Find(TheZeziruruvScript.ContainerName)?.GetInChildren<Selectable>()?.Interactable = true;
        world.Find(Ladder)?.GetInChildren<Selectable>()?.Interactable = true;
    }

    public static void QueueBirdUpToTreehouse(this ObjectInteractive script)
    {
        script.QAnimForObjectName("LeftDownward", Bird);
        script.QWait(0.5f);
        script.QAnimForObjectName("SecondModifiedInteract", Bird);
    }

    /// <summary>The bird flies to his perch in the street, by the flight of that name.</summary>
    public static void QueueBirdToStreet(this ObjectInteractive script, string flight)
    {
        script.QAnimForObjectName(flight, Bird);
        script.QWait(0.1f);
        script.QAnimForObjectName("RightDownward", Bird);
    }
}
