using Farrowby.Game.Rooms.Act2.Amp;

namespace Farrowby.Dev.Playing;

/// <summary>
/// Plays the tweezer game to its end by keeping to the middle of each channel. With "lose" it pulls every piece straight up,
/// into the first bend; with "draw" it does so whenever it has three. Melly's luck can hold a faultless player to a draw,
/// so with "insist" it plays her again until it has won.
/// </summary>
public sealed class TweezerBot : IMinigameBot
{
    private const int MostTurns = 80;
    private const int MostRematches = 10;
    private const float Stride = 0.15f;
    private const float AbovePirate = 2.4f;

    // From the end that the opponent comes to last.
    private static readonly string[] Pieces = ["Boot", "Hook", "Leg", "Bottle", "Eye", "Sword"];

    public string Name => "tweezers";

    public void Play(Player player, IReadOnlyList<string> arguments)
    {
        PlayOneGame(player, arguments switch { ["lose"] => 0, ["draw"] => 3, _ => Pieces.Length });
        for (var rematch = 0; arguments is ["insist"] && rematch < MostRematches; rematch++)
        {
            player.Settle();
            if (Sight.Room!.GetFlag(Flags.GameMellyWon))
            {
                return;
            }

            player.Press("Amputation", Verb.Use);
            player.Settle();
            PlayOneGame(player, Pieces.Length);
        }
    }

    private static void PlayOneGame(Player player, int wanted)
    {
        var board = Sight.Room as AmpBG ?? throw new PlayFailure("the tweezer game is not on");
        for (var turn = 0; !board.changingLevel; turn++)
        {
            if (turn == MostTurns)
            {
                throw new PlayFailure("the game does not end");
            }

            var piece = Pieces.First(name => Sight.ColliderOf(player.Game.Find(name)) is not null);
            player.Hands.Lead(player.Game.Find("TweezerNew"), WayOut(board, piece, board.RescuedItemsByTansy < wanted));
            player.Game.Wait(1);
            player.Game.WaitUntil(() => board.changingLevel || player.IsFree);
            if (!board.changingLevel)
            {
                player.Settle();
            }
        }
    }

    private static IEnumerable<Vector2> WayOut(AmpBG board, string piece, bool carefully)
    {
        var zones = board.Owner.Child(piece + "Stuff")!;
        ShapeCollider Zone(string kind) => zones.Child(piece + kind)!.Get<ShapeCollider>()!;

        var (place, mouth) = (Zone("Attach").Bounds.Centre.XY(), Zone("Rescue").Bounds.Centre.XY());
        yield return place with { Y = AbovePirate };
        yield return place;
        while (place.Y < mouth.Y)
        {
            place.Y += Stride;
            place = carefully ? Middle(Zone("Danger"), place) : place;
            yield return place;
        }

        // Only a rigged board has not taken the piece by now, and the turn must be ended on its side.
        yield return place + new Vector2(1.1f, 0);
        yield return place + new Vector2(1.1f, -1);
    }

    private static Vector2 Middle(ShapeCollider walls, Vector2 place)
    {
        float Room(float side) =>
            Enumerable.Range(0, 50).TakeWhile(i => !walls.Contains(place + new Vector2(side * i, 0))).Count() * side;

        return place + new Vector2((Room(0.02f) + Room(-0.02f)) / 2, 0);
    }
}
