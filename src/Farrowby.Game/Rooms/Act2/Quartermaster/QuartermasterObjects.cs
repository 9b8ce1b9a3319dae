namespace Farrowby.Game.Rooms.Act2.Quartermaster;

/// <summary>The objects of the stores that scripts find by name.</summary>
public static class QuartermasterObjects
{
    public const string Amputation = "Amputation";
    public const string Coaster = "Coaster";
    public const string Daylight = "Directional light";
    public const string Lens = "Lens";
    public const string Melly = "Melly";
    public const string Rapier = "Rapier";
    public const string Zeziruruv = "Zeziruruv";
}
