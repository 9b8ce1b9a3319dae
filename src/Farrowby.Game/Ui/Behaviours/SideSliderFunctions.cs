namespace Farrowby.Game.Ui;

/// <summary>Lets the strips at the sides of the screen turn the pointer into a pointing hand.</summary>
public sealed class SideSliderFunctions : Component
{
    public void PointerLeft() => Gui.lastGUI?.SetPointerLeft();

    public void PointerRight() => Gui.lastGUI?.SetPointerRight();

    public void PointerNormal() => Gui.lastGUI?.ShowCursor();
}
