namespace Farrowby.Game.Rooms.Act2.JunkShop;

/// <summary>The flags that only the junk shop uses.</summary>
public static class JunkShopFlags
{
    public const string ReelCollected = "reelCollected";
    public const string RuzuzWoken = "beenInJunkShopBefore";
    public const string UsedFlickerby = "usedFlickerby";
}
