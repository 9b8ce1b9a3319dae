using Farrowby.Game.Rooms.Act3.WalkOfShame;

namespace Farrowby.Dev.Playing;

/// <summary>Picks the "left", "middle" or "right" card of the three-card game; with no word, the one that is the queen.</summary>
public sealed class CardBot : IMinigameBot
{
    public string Name => "cards";

    public void Play(Player player, IReadOnlyList<string> arguments)
    {
        var cards = Sight.Hotspots.OfType<WOSCardScript>().Where(card => !card.IsFaceUp)
            .Select(card => card.Owner).OrderBy(card => card.Position.X).ToList();
        if (cards.Count != 3)
        {
            throw new PlayFailure($"{cards.Count} cards lie face down, not three");
        }

        var pick = arguments switch
        {
            ["left"] => cards[0],
            ["middle"] => cards[1],
            ["right"] => cards[2],
            _ => cards.Find(card => card.Get<WOSQueenScript>() is not null) ?? throw new PlayFailure("the queen is not there"),
        };
        player.Press(pick.Name, Verb.Use);
    }
}
