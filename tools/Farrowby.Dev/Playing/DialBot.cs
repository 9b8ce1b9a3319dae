namespace Farrowby.Dev.Playing;

/// <summary>Turns the dial of the organ's lock, once for each "left" or "right".</summary>
public sealed class DialBot : IMinigameBot
{
    private const float BetweenTurns = 0.35f;

    public string Name => "dial";

    public void Play(Player player, IReadOnlyList<string> arguments)
    {
        foreach (var turn in arguments)
        {
            var button = player.Game.Find(turn == "left" ? "Left" : "Right");
            player.Game.Wait(BetweenTurns);
            if (!player.Hands.TryAimAt(button))
            {
                throw new OutOfReach($"the dial cannot be turned {turn}");
            }

            player.Hands.PressAtOnce(button);
        }
    }
}
