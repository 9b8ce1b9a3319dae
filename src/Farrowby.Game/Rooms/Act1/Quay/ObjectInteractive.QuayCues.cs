namespace Farrowby.Game.Interaction;

// Cues that the clips of Dovazuve Quay name.
public partial class ObjectInteractive
{
    public void HideWinch() => theCalls.HideWinch();

    public void CloseCrate() => theCalls.CloseCrate();

    public void ChangeBoxSortingLayer() => theCalls.ChangeBoxSortingLayer();
}
