/*
 * Names the keys of the game's stored state; changing a string would lose whatever was stored
 * under the old one.
 */
namespace Farrowby.Game.Rooms.Act2.Amp;

/// <summary>The flags that only the tweezer game uses.</summary>
public static class AmpFlags
{
    public const string MellyAlreadyFailed = "MellyAlreadyFailed";
    public const string MellyAlreadyFailedSecondTime = "MellyAlreadyFailedSecondTime";
    /// <summary>
    /// A number, not a flag: EndGame stores Tansy's rescued pieces, 0 to 6.
    /// </summary>
    public const string PreviousAmpGamePlus = "previousAmpGamePlus";
    public const string SaidEasyBefore = "saidEasyBefore";
    public const string SaidWoopsBefore = "saidWoopsBefore";
    public const string SeenSwitchBefore = "seenSwitchBefore";
    public const string SeenSwitchInDepth = "seenSwitchInDepth";
}
