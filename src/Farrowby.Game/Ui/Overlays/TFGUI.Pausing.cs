/*
 * Game time stops by setting the clock's scale to zero. Pauses are not counted: one Unpause
 * restarts time however often it was stopped, and disposing of an overlay does so too, while code
 * that uses Clock.RealDelta runs on regardless.
 */
namespace Farrowby.Game.Ui;

/// <summary>Stops and restarts game time.</summary>
public sealed partial class TFGUI
{
    public static void Pause() => me?.PauseGame(true);

    public static void Unpause() => me?.PauseGame(false);

    public static void PauseGameStatic() => me?.MenuPauseGame();

    public void PauseGame(bool paused) => Clock.Scale = paused ? 0f : 1f;

    /// <summary>The pause button.</summary>
    public void MenuPauseGame()
    {
        if (!PlayerHasControl || Presenter.IsBusy)
        {
            return;
        }

        Presenter.Interrupt();
        PersistentObject.Find<PersistentScript>()?.SwitchToPausedSound();
        FunctionCalls.lastFunctionCalls?.ResetActiveItemInInventory();
        Pause();
        LoadAndShowOverlayFromResources(Overlays.PauseMenu);
    }
}
