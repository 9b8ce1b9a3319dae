namespace Farrowby.Game.Rooms.Act1.Workshop;

/// <summary>The names by which the workshop's scripts find things.</summary>
public static class WorkshopObjects
{
    public const string Rackham = "Rackham";
    public const string FittedGong = "Fitted Gong";
    public const string FittedRapier = "Fitted Rapier";

    /// <summary>The dialogue that holds what Rackham calls across the room, a chunk for each occasion.</summary>
    public const string Asides = "8: Workshop";
}
