/*
 * Shoots in a loop for as long as the gallery reports a running round. Each pass picks a target
 * from the arguments and the count of shots, waits out a reaction, then aims and fires. A target
 * that is missing or out of reach by then costs only the wait, and the next pass picks again.
 */
using Farrowby.Game.Rooms.Act3.ChamberOfHorrors;

namespace Farrowby.Dev.Playing;

/// <summary>
/// Plays a round of the shooting gallery at a person's speed. With "lose" its first shot goes to an innocent; with "quit" it
/// then gives up.
/// </summary>
public sealed class GalleryBot : IMinigameBot
{
    private const float ReactionTime = 0.6f;
    private const float LongestRound = 300;

    public string Name => "gallery";

    public void Play(Player player, IReadOnlyList<string> arguments)
    {
        var game = player.Game;
        if (Sight.Room is not ChamberOfHorrorsBG gallery || !game.TryWaitUntil(() => gallery.gameRunning, 5))
        {
            throw new PlayFailure("the shooting gallery is not on");
        }

        var deadline = game.World.Clock.Time + LongestRound;
        while (gallery.gameRunning)
        {
            if (game.World.Clock.Time > deadline)
            {
                throw new PlayFailure("the round does not end");
            }

            // With "quit", a count of 0 picks an innocent and any later count picks the "Closer";
            // with "lose", later shots go to the HitScript targets.
            var target = (arguments, gallery.bulletsFired) switch
            {
                (["lose" or "quit"], 0) => Standing<FailScript>(game),
                (["quit"], _) => game.Find("Closer"),
                _ => Standing<HitScript>(game),
            };
            game.Wait(ReactionTime);
            if (target is not null && player.Hands.TryAimAt(target))
            {
                player.Hands.PressAtOnce(target);
                game.Wait(0.2f);
            }
        }
    }

    private static SceneObject? Standing<T>(GameSession game)
        where T : ShotAt => game.World.AllRunning<T>().FirstOrDefault(each => Sight.ColliderOf(each.Owner) is not null)?.Owner;
}
