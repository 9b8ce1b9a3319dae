namespace Farrowby.Game.Frontend;

/// <summary>The scene for hearing the commentary from the extras menu; on the first visit it opens the view by itself.</summary>
public sealed class CommentaryScene : Component
{
    private static readonly RunLocal<bool> loaded = new();

    protected override void OnStart()
    {
        TFGUI.SetPullTabsActiveState(true);
        TFGUI.DeactivatePullTabLayer();
        CallAfter(nameof(OpenViewOnce), 0.1f);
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
