/*
 * Fights by pressing marks while the ray is on: PointAt turns it on if its flag is not set, then
 * aims at each mark in turn. With arguments Play does that once and returns. Without them it goes
 * through the stalactites that can still be pressed, then the fallen one, and ends by using the
 * stalactite item on the last vent, unless the win flag is found set after one of the first three.
 */
using Farrowby.Game.Rooms.Act3.Crater;

namespace Farrowby.Dev.Playing;

/// <summary>
/// Wins the fight in the crater from wherever it stands. Given the names of villains and stalactites, it only points the ray at
/// those, one after another, at a person's pace.
/// </summary>
public sealed class LightRayBot : IMinigameBot
{
    private const float Reaction = 0.6f;
    private const float ShotAndFall = 2.5f;
    private const string Fallen = "stalacFallen";

    public string Name => "ray";

    public void Play(Player player, IReadOnlyList<string> arguments)
    {
        if (arguments.Count > 0)
        {
            PointAt(player, arguments);
            player.Game.Wait(ShotAndFall);
            return;
        }

        // The filter is lazy: each name is tested only when its turn comes, so the state left by
        // the shots before it counts.
        foreach (var stalactite in new[] { "stalac1", "stalac2", "stalac3" }.Where(name => CanBePressed(player, name)))
        {
            player.Game.WaitUntil(() => VolcanoCraterBG.Current is { distractedQueue.Count: 0 }, seconds: 30);
            PointAt(player, [CraterObjects.Zandt, stalactite]);
            player.Game.Wait(ShotAndFall);
            if (IsSet(Flags.WinMinigame))
            {
                return;
            }

            player.Settle();
        }

        if (CanBePressed(player, Fallen))
        {
            player.Game.WaitUntil(() => VolcanoCraterBG.Current is { distractedQueue.Count: 0 }, seconds: 30);
            PointAt(player, [.. CraterObjects.Villains, Fallen]);
            player.Settle();
        }

        player.Press(CraterObjects.LastVent, Verb.Use, ItemNames.Stalactite);
    }

    private static bool IsSet(string flag) => FunctionCalls.StaticGetFlag(flag);

    private static bool CanBePressed(Player player, string name) => Sight.ColliderOf(player.Game.Find(name)) is not null;

    private static void PointAt(Player player, IEnumerable<string> marks)
    {
        if (!IsSet(Flags.RayGunning))
        {
            player.Press(CraterObjects.Sunbeam, Verb.Use, ItemNames.Locket);
            player.Settle();
        }

        // Marks are looked up one at a time too, after the pauses and presses for the earlier
        // ones.
        foreach (var mark in marks.Select(name => player.Game.Find(name)))
        {
            player.Game.Wait(Reaction);
            player.Game.WaitUntil(() => player.IsFree);
            if (!player.Hands.TryAimAt(mark))
            {
                throw new OutOfReach($"\"{mark.Name}\" cannot be aimed at");
            }

            player.Hands.PressAtOnce(mark);
            player.Game.Step(2);
        }
    }
}
