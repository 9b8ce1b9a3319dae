namespace Farrowby.Game.Frontend;

/// <summary>The picture of the commentary button in the gamepad help, placed like the real one.</summary>
public sealed class CommentaryButtonGPHelpScript : Component
{
    public SceneObject? ChatButton1 { get; set; }
    public SceneObject? ChatButton2 { get; set; }
    public SceneObject? ChatButton3 { get; set; }
    public SceneObject? ActualButton { get; set; }

    protected override void OnStart()
    {
        var shown = CommentaryController.ButtonEnabled;
        ActualButton?.Active = shown;
        (shown ? ButtonPlacements.AtStart() : ButtonPlacement.Left).Arrange(ChatButton1, ChatButton2, ChatButton3);
    }
}
