namespace Farrowby.Game.Dialogue;

/// <summary>Opens a help overlay in place of whatever is being said or shown.</summary>
public static class HelpOverlayManager
{
    public static void ShowHelp(string overlayName)
    {
        if (Gui.theMode != Gui.activeMode.Nothing)
        {
            Gui.lastGUI?.StopDisplayOfAnything();
        }

        TFGUI.PurgeOverlayLimbo();
        TFGUI.LoadAndShowOverlayFromResources(overlayName);
    }
}
