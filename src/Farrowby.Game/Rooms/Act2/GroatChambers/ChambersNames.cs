namespace Farrowby.Game.Rooms.Act2.GroatChambers;

/// <summary>The flags that only the chambers and their dialogues use.</summary>
public static class ChambersFlags
{
    public const string AdmonishedBook = "admonishedBook";
    public const string AllowedSeeGroat = "allowedSeeGroat";
    public const string EnidDistracted = "enidDistracted";
    public const string EnidTalkedAboutBook = "enidTalkedAboutBook";
    public const string GroatPartiallySolved = "groatPartiallySolved";
    public const string KnowAppointment = "knowAppointment";
    public const string SaidTansy = "saidTansy";
}

/// <summary>The objects of the chambers that scripts name.</summary>
public static class ChambersObjects
{
    public const string Enid = "Enid";
    public const string Groat = "Groat";
    public const string UnderPortrait = "Under Portrait";
    public const string BookOnDesk = "Bookitita";
    public const string GameOnDesk = "Amputita";
}
