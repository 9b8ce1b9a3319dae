namespace Farrowby.Game.Ui;

/// <summary>What menus and popups ask of the speech presenter before they take over the screen.</summary>
internal static class Presenter
{
    public static bool IsBusy => Gui.lastGUI is not null && Gui.theMode != Gui.activeMode.Nothing;

    /// <summary>Ends whatever is being said and gives the player the plain pointer.</summary>
    public static void Interrupt()
    {
        if (Gui.lastGUI is not { } gui)
        {
            return;
        }

        if (IsBusy)
        {
            gui.StopDisplayOfAnything();
        }

        gui.ChangeToRegularCursor(false);
        gui.ShowCursor();
    }
}
