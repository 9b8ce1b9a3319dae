namespace Farrowby.Game.Frontend;

/// <summary>The scene for hearing the commentary from the extras menu; on the first visit it opens the view by itself.</summary>
public sealed class CommentaryScene : Component
{
    private static readonly RunLocal<bool> loaded = new();

    /// <summary>The scene's own menu, which makes way for the view and for overlays.</summary>
    public SceneObject? Menu { get; set; }

    public void PlayHoverSound() => TFGUI.PlayHoverStatic();

    public void PlayClickSound() => TFGUI.PlayClickStatic();

    public void OpenView() => CommentaryController.ChatButtonClickedStatic();

    public void BackToTitle()
    {
        PersistentScript.GoToStartMenu = true;
        PersistentObject.Find<BackgroundEventsClass>()?.LoadLevelForApp(Level.BackToTitle);
    }

    protected override void OnStart()
    {
        TFGUI.SetPullTabsActiveState(true);
        TFGUI.DeactivatePullTabLayer();
        CallAfter(nameof(OpenViewOnce), 0.1f);
    }

    protected override void OnFrame()
    {
        Menu?.Active = !TFGUI.isAnyOverlayActive();
        if (Menu is { Active: true } && PersistentScript.GamePadCurrentlyActive && World.Widgets.Selected is null)
        {
            Menu.GetInChildren<Button>()?.Select();
        }
    }

    private void OpenViewOnce()
    {
        if (!loaded.Value)
        {
            loaded.Value = true;
            OpenView();
        }
    }
}
