/*
 * Hands the clips' cues on to theCalls or to DoSound; the Baron's snore varies through OneOf and
 * is played from the bed.
 */
namespace Farrowby.Game.Interaction;

// Cues that the clips of the villains' airship name.
public partial class ObjectInteractive
{
    public void PentaAppear() => theCalls.FadeInObject("Pentagram", 3);

    public void TansyAppear() => theCalls.TansyAppear();

    public void MonoZap() => theCalls.MonoZap();

    public void TansyHalo() => theCalls.TansyHalo();

    public void SnoreBaron() => DoSound(OneOf("snore_baron_", 5), "BedOccupied");

    public void BaronComeBackSound() => DoSound("baron_come_back");
}
