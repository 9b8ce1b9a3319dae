/*
 * Works the claw crane through its buttons. Play turns the prize's column and layer into counts of
 * presses for Steer, then times one last press on "Activate" by the prize's rise. AimAt stands
 * between both and the hands: it throws OutOfReach for a button that cannot be aimed at, and no
 * press is made.
 */
using Farrowby.Game.Rooms.Act3.TunnelOfLove;

namespace Farrowby.Dev.Playing;

/// <summary>Steers the claw over a prize, Mono unless another is named, and grabs a moment after it has come up.</summary>
public sealed class CraneBot : IMinigameBot
{
    private const float ReactionTime = 1;

    public string Name => "crane";

    public void Play(Player player, IReadOnlyList<string> arguments)
    {
        var game = player.Game;
        var claw = game.World.FirstRunning<ClawControllerScript>() ?? throw new PlayFailure("the claw crane is not here");
        var wanted = arguments is [var name] ? name : Prize.Mono.Name;
        var prize = Prize.All.FirstOrDefault(each => each.Name == wanted) ?? throw new PlayFailure($"{wanted} is no prize");
        game.WaitUntil(() => claw.TakesPresses);
        Steer(player, prize.Column - claw.column, "Right", "Left");
        Steer(player, prize.Layer - claw.layer, "Up", "Down");

        var grab = AimAt(player, "Activate");
        // Waiting for it to be down first means that a whole new rise is caught, not the tail of
        // one under way.
        game.WaitUntil(() => !claw.IsUp(wanted));
        game.WaitUntil(() => claw.IsUp(wanted));
        game.Wait(ReactionTime);
        player.Hands.PressAtOnce(grab);
        game.Wait(3);
    }

    /// <summary>
    /// Steps of -2 press back twice; 0 presses nothing.
    /// </summary>
    private static void Steer(Player player, int steps, string onwards, string back)
    {
        for (var step = 0; step < Math.Abs(steps); step++)
        {
            player.Hands.PressAtOnce(AimAt(player, steps > 0 ? onwards : back));
            player.Game.Wait(0.6f);
        }
    }

    private static SceneObject AimAt(Player player, string name) =>
        player.Game.Find(name) is var button && player.Hands.TryAimAt(button)
            ? button
            : throw new OutOfReach($"\"{name}\" cannot be reached");
}
