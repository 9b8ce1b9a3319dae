using Farrowby.Game.Rooms.Act3.WalkOfShame;

namespace Farrowby.Game.Dialogue;

// The story command of the walk of shame.
public sealed partial class AGSParser
{
    public void DoCardGame()
    {
        theGui.StopDisplayOfAnything();
        theCalls.BlockTouchEvents();
        theGui.SetActiveMode(Gui.activeMode.Nothing);
        theCalls.FindBackgroundObject()?.Get<WalkOfShameBG>()?.DoGame();
    }
}
