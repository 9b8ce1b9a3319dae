namespace Farrowby.Game.Rooms.Act3.Heartless;

/// <summary>The objects of the airship's saloon that its scenes call by name.</summary>
internal static class HeartlessObjects
{
    public const string Baron = "Baron";
    public const string Mono = "Mono";
    public const string Halo = "TansyHalo";
    public const string Poster = "Poster";
    public const string Pentagram = "Pentagram";
    public const string BlackCover = "blackSprite";
}
