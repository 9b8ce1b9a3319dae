/*
 * Names the flags that the room's scripts share; a card, for instance, answers a touch only while
 * ShufflingFinished is set and TippedAlready is not.
 */
namespace Farrowby.Game.Rooms.Act3.WalkOfShame;

internal static class WalkOfShameFlags
{
    public const string Lost3Card = "lost3Card";
    public const string ComplainedOfCheating = "complainedOfCheating";
    public const string ChangedTune = "changedTune";
    public const string MonoAwake = "monoAwakeInWOS";
    public const string ShufflingFinished = "shufflingFinished";
    public const string TippedAlready = "tippedAlready";
}
