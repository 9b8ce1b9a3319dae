using Farrowby.Dev.Playing;

namespace Farrowby.Game.Tests.Route;

/// <summary>
/// Every item in hand, clicked on every hotspot in view from where Tansy stands and on every other item in the satchel, gets an
/// answer within a few seconds: a line, a walk and a line, or something done. A silence leaves a player unsure whether the click
/// was taken at all.
/// </summary>
public sealed class HeldItemAnswerTests
{
    private const float AnswerWithin = 4f;
    private const float LongestWalk = 30f;
    private const int MostChoices = 40;

    // What a player may carry by each room of the first act.
    private const string MailroomSatchel = """
        given item "Parcel Tape"
        given item "Letter Opener"
        given item "Port Dovazuve Tag"
        """;

    private const string QuaySatchel = """
        given item "Plank"
        given item "Horseshoe"
        given item "Pills"
        given item "Hot Scotch"
        given item "Filthy Fleece"
        """;

    private const string RaceCaveSatchel = """
        given item "Tarry Horseshoe"
        given item "Pills"
        given item "Filthy Fleece"
        given item "Hat"
        given item "Hot Scotch"
        given item "Scotch"
        """;

    [Theory]
    [InlineData("given level 1\n" + MailroomSatchel)]
    [InlineData("given level 2\n" + QuaySatchel)]
    [InlineData("given level 3\n" + QuaySatchel)]
    [InlineData("given level 4\n" + RaceCaveSatchel)]
    [InlineData("given level 5\n" + RaceCaveSatchel)]
    [InlineData("given level 5\ngiven flag cheatingAtRace\n" + RaceCaveSatchel)]
    [InlineData("given level 6\n" + RaceCaveSatchel)]
    [InlineData("given level 7\n" + RaceCaveSatchel)]
    public void EveryHeldItemIsAnswered(string premise)
    {
        var (made, silent) = Silences(() => Excerpts.Play(premise));

        Assert.Empty(silent);
        Assert.InRange(made, 20, int.MaxValue);
    }

    // The spiked Scotch as a player makes it, by pouring the tincture into the Scotch in the satchel, rather than given ready-made.
    [Theory]
    [InlineData("given level 4\n")]
    [InlineData("given level 5\n")]
    [InlineData("given level 5\ngiven flag cheatingAtRace\n")]
    public void TheScotchSpikedInTheSatchelIsAnswered(string premise)
    {
        var (made, silent) = Silences(() =>
        {
            var player = Excerpts.Play(premise + "given item \"Scotch\"\ngiven item \"Tincture\"\ngiven item \"Pills\"");
            player.Combine("Tincture", "Scotch");
            player.Settle();
            player.Hold("");
            player.CloseDrawer();
            Assert.Contains("Hot Scotch", Sight.Items);
            return player;
        });

        Assert.Empty(silent);
        Assert.InRange(made, 10, int.MaxValue);
    }

    private static (int Made, List<string> Silent) Silences(Func<Player> start)
    {
        List<string> silent = [];
        var made = 0;
        var player = start();
        foreach (var held in Sight.HoldableItems.ToList())
        {
            foreach (var hotspot in Sight.Hotspots.Select(each => each.Name).Distinct().ToList())
            {
                player = Try(player, start, $"\"{held}\" on \"{hotspot}\"", silent, ref made, () => PressWith(player, held, hotspot));
            }

            foreach (var other in Sight.Items.Except([held]).ToList())
            {
                player = Try(player, start, $"\"{held}\" on the satchel's \"{other}\"", silent, ref made, () =>
                {
                    player.Combine(held, other);
                    return true;
                });
            }
        }

        return (made, silent);
    }

    // From where she stands, or else from where she has walked to see it.
    private static bool PressWith(Player player, string held, string hotspot)
    {
        var target = player.Game.Find(hotspot);
        for (var walks = 0; walks < 2 && target.ActiveInScene; walks++)
        {
            player.Hold(held);
            player.CloseDrawer();
            if (player.Hands.TryPressHotspot(target, Verb.Use))
            {
                return true;
            }

            player.Walk(Sight.CentreOf(target));
        }

        return false;
    }

    // Makes one use, and begins again from the premise when it has changed the story.
    private static Player Try(Player player, Func<Player> start, string use, List<string> silent, ref int made, Func<bool> press)
    {
        var game = player.Game;
        var (level, spoken, stored) = (game.World.Level, player.Transcript.SpokenCount, Stored(game));
        if (!press())
        {
            return player;
        }

        made++;

        // A walk may come first: the answer is due within a few seconds of her standing still.
        var (place, still) = (Sight.Tansy?.Position, 0f);
        var answered = game.TryWaitUntil(
            () =>
            {
                still = Sight.Tansy?.Position == place ? still + GameSession.FrameSeconds : 0f;
                place = Sight.Tansy?.Position;
                return player.Transcript.SpokenCount > spoken || Sight.Overlay is not null || Sight.Options.Count > 0
                    || game.World.Level != level || still > AnswerWithin;
            },
            LongestWalk) && still <= AnswerWithin;
        player.Settle();
        for (var choices = 0; !player.IsFree && choices < MostChoices; choices++)
        {
            if (Sight.Options.Count > 0)
            {
                player.Choose(Sight.Options.Max(option => option.ClickedIndex));
            }
            else if (Sight.Overlay is not null)
            {
                player.Close();
            }

            player.Settle();
        }

        player.Hold("");
        player.CloseDrawer();
        var changed = game.World.Level != level || Stored(game) != stored;
        if (!answered && !changed)
        {
            silent.Add(use);
        }

        return changed ? start() : player;
    }

    private static string Stored(GameSession game)
    {
        game.World.Preferences.Flush();
        var files = ((MemoryStorage)game.Storage).Files;
        return files.TryGetValue("preferences.json", out var bytes) ? System.Text.Encoding.UTF8.GetString(bytes) : "";
    }
}
