namespace Farrowby.Game.Rooms.Act2.Rezavivar;

/// <summary>The names by which the cabin's scripts find things.</summary>
public static class RezavivarObjects
{
    public const string Lear = "Lear";
    public const string Desk = "Desk";
    public const string Wheel = "Wheel";
    public const string WardrobeDoor = "WardrobeDoor";

    /// <summary>What is seen through the stern windows.</summary>
    public const string View = "Launch Anim";

    public const string LearsTalk = "dLear_root";

    /// <summary>The animation in which Lear wears a hat, and no longer a lantern.</summary>
    public const string Himself = "SecondModifiedIdle";
}
