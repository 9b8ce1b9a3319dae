namespace Farrowby.Game.Rooms.Act1.Mailroom;

/// <summary>The objects of the scene that scripts call by name. One that can be taken goes by its item's name.</summary>
public static class MailroomObjects
{
    public const string Bucket = "Bucket";
    public const string Crate = "Crate";
    public const string CrateLabel = ItemNames.DullwichTag;
    public const string Envelope = "Envelope";
    public const string Holes = "Holes";
    public const string NewAddress = "New Address";
    public const string SortedMail = "Sorted Mail";
    public const string Zivadodoro = "Zivadodoro";
}
