/*
 * Names the two flags that must both be set before the crane can be played.
 */
namespace Farrowby.Game.Rooms.Act3.TunnelOfLove;

internal static class TunnelFlags
{
    public const string PlayingCrane = "playingCrane";
    public const string SpokenToChica = "spokenElChica";
}
