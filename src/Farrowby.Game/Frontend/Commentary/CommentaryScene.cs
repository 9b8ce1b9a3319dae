namespace Farrowby.Game.Frontend;

/// <summary>The scene for hearing the commentary from the extras menu; on the first visit it opens the view by itself.</summary>
public sealed class CommentaryScene : Component
{
    private static readonly RunLocal<bool> loaded = new();

    // The menu is an overlay so that the running game's satchel, map and saving are out of reach here.
    protected override void OnStart()
    {
        TFGUI.DeactivatePullTabLayer();
        TFGUI.LoadAndShowOverlayFromResources(Overlays.CommentaryMenu);
        CallAfter(nameof(OpenViewOnce), 0.1f);
    }

    // The dispatcher reads no input where there is no room.
    protected override void OnFrame()
    {
        if (!World.Input.Keys.Pressed(Key.Escape) && !TFConsoleInputModule.GetInspectButton())
        {
            return;
        }

        if (CommentaryController.IsCommentaryActive)
        {
            CommentaryController.CloseOverlayButtonStatic();
        }
        else
        {
            TFGUI.CurrentOverlay?.QuitGame();
        }
    }

    protected override void OnLateFrame()
    {
        TFGUI.SetPullTabsActiveState(false);
        TFGUI.CurrentOverlay?.Owner.Active = !CommentaryController.IsCommentaryActive;
    }

    private void OpenViewOnce()
    {
        if (!loaded.Value)
        {
            loaded.Value = true;
            CommentaryController.ChatButtonClickedStatic();
        }
    }
}
