using Farrowby.Game.Rooms.Act3.ChamberOfHorrors;
using Farrowby.Game.Rooms.Act3.TunnelOfLove;

namespace Farrowby.Game.Dialogue;

// Story commands of the chamber of horrors and the tunnel of love.
public sealed partial class AGSParser
{
    public void HideNaranja()
    {
        theCalls.FadeBarkerAway(ChamberObjects.Naranja);
        theCalls.ChangeAnimationOfProtagonist(AnimDirection.Downward);
    }

    public void HideChica() => theCalls.FadeBarkerAway(TunnelObjects.Chica);
}
