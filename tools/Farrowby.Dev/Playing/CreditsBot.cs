namespace Farrowby.Dev.Playing;

/// <summary>Skips the credits, sits through the scene that follows them, and closes the commentary if that opens.</summary>
public sealed class CreditsBot : IMinigameBot
{
    public string Name => "credits";

    public void Play(Player player, IReadOnlyList<string> arguments)
    {
        var game = player.Game;
        player.Hands.PressButtonFor(nameof(CreditsController.ClickedCloser));
        player.Hands.PressButtonFor(nameof(CreditsController.GotoVolcano));
        game.WaitUntil(() => CommentaryController.IsCommentaryActive || game.World.Level == Level.Start, seconds: 120);
        if (CommentaryController.IsCommentaryActive)
        {
            player.Hands.PressButtonFor(nameof(CommentaryController.CloseOverlayButton));
            game.WaitUntil(() => game.World.Level == Level.Start, seconds: 30);
        }
    }
}
