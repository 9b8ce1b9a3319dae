namespace Farrowby.Game;

// What Chinatown shares with the map.
public static partial class Flags
{
    public const string TansyInsideRestaurant = "tansyInsideJunkRestaurant";
}
