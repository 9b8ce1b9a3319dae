/*
 * Holds the string keys under which the pub's progress is read and set. Flags outlast a closed
 * game, so changing a value, even one unlike its constant's name, would lose progress stored under
 * the old key.
 */
namespace Farrowby.Game.Rooms.Act2.Pub;

/// <summary>The flags that only the pub and its dialogues read.</summary>
public static class PubFlags
{
    public const string BeenHere = "beenPub";
    public const string TrapdoorOpened = "didPubOpenTrapdoor";
    public const string Praised = "tansyToldGreat";
    public const string SaidGoodbyeToFriday = "saidGoodbyeToFriday";
    public const string FloorCoasterSeen = "coasterSaid";
    public const string FloorCoasterCollected = "floorCoasterCollected";
    public const string MainCoasterCollected = "mainCoasterCollected";
    public const string MetOswin = "clickedOnOswinBefore";
    public const string OswinGone = "oswinInvisible";
    public const string HasCandle = "TansyHasCandle";
    public const string HasWrongCandle = "TansyHasWrongCandle";
}
