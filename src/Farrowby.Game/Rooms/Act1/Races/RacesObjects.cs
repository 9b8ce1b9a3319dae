/*
 * Lists the names by which the races' code looks up scene objects and Lucky's dialogue; they are
 * matched as strings, so each must equal the name used in the scene.
 */
namespace Farrowby.Game.Rooms.Act1.Races;

/// <summary>The names of the objects and dialogues at the races.</summary>
public static class RacesObjects
{
    public const string Bystanders = "Bystanders";
    public const string CurtainsClosed = "CurtainsClosed";
    public const string CurtainsOpen = "CurtainsOpen";
    public const string Doorman = "Voice";
    public const string Lucky = "Lucky";
    public const string Odile = "Odile(backer)";
    public const string Sliders = "Sliders";
    public const string Speakers = "Speakers";
    public const string WoeBeGonesWin = "WoeBeGone Win";

    public const string LuckyDialogue = "dLucky_root";
}
