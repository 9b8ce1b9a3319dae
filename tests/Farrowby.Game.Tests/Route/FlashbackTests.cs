using Farrowby.Dev.Playing;
using Farrowby.Dev.Running;

namespace Farrowby.Game.Tests.Route;

public sealed class FlashbackTests
{
    [Fact]
    public void PlaysToTheReceiptUnaidedAndLeavesOnlyTheVillainsOnStage()
    {
        var game = GameSession.InRoom(Level.Flashback);
        var transcript = new Transcript(game, TextWriter.Null);

        game.WaitUntil(() => transcript.Lines.Contains(4460), 200);

        Assert.Equal(Enumerable.Range(4442, 19).Except([4449]), transcript.Lines.Except([4441]));
        Assert.False(game.PlayerHasControl);
        Assert.True(FunctionCalls.StaticGetFlag(Flags.HadFlashback));
        string[] cast = ["Professor", "Zivadodoro", "Baron", "Baroness"];
        Assert.Equal(["Baron", "Baroness"], cast.Where(name => MathF.Abs(game.Find(name).Position.Y) < 5));
    }
}
