namespace Farrowby.Desktop;

/// <summary>Tells the player, in a window of its own, why the game cannot start or go on.</summary>
internal static unsafe class MessageBox
{
    /// <summary>Waits until the player closes it; without a desktop, it is not shown.</summary>
    public static void Show(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, text, null);
}
