namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>The objects of the stalls that scripts find by name.</summary>
public static class StallsObjects
{
    public const string Cavendish = "Cavendish";
    public const string Fou = "Fou";
    public const string HabernarasHorseshoe = "HorseshoeHab";
    public const string WoeBeGone = "Woebegone";
}
