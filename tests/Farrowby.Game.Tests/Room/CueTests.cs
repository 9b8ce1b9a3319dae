/*
 * Tests room cues that scripts trigger by name or call directly: the villains' shot at a peeking
 * heroine, the coin piles knocked off a table, and the count of gravestones read. Each test sets
 * flags or values first, fires the cue, then inspects the queued animation steps or the objects'
 * visibility.
 */
namespace Farrowby.Game.Tests.Room;

public sealed class CueTests
{
    private static readonly string[] Villains = ["Baron", "Baroness", "Zandt"];

    [Theory]
    [InlineData("Baron", "Baroness Zandt")]
    [InlineData("Zandt", "Baron Baroness")]
    [InlineData(null, "Baron Baroness Zandt")]
    public void OnlyAVillainWhoIsNotDistractedShootsAndThePeekAlwaysEnds(string? shooter, string distracted)
    {
        var game = Fixture.Play();
        game.Listener.ToleratesMisses = true;
        Array.ForEach(Villains, name => game.World.Create(name).Add<AnimationPicker>());
        var room = game.Room;
        room.distractedQueue = distracted.Split(' ');
        room.SetFlag(Flags.TansyPeeking);

        room.Call(nameof(ObjectInteractive.VillainShoot));

        var steps = ObjectInteractive.TheBgEvents.GetGeneralAnimationQueueItems();
        // SingleOrDefault fails if two shots are queued and gives null if there is none, which is
        // the expected result when all three villains are distracted.
        Assert.Equal(shooter, steps.SingleOrDefault(step => step.animationToPerform == "SMAlt3")?.objectToAnimate?.Name);
        // The peek has to end without a shooter too, or this wait would not finish.
        game.WaitUntil(() => !room.GetFlag(Flags.TansyPeeking));
        Assert.Equal(1, room.GetValueForSetting(Flags.NoOfPeeks));
    }

    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, false, false)]
    [InlineData(6, false, true)]
    public void ZaroKnocksAPileOfCoinsOffAtThreeAndAtSix(int coins, bool first, bool second)
    {
        // The piles start hidden, so an enabled Visual afterwards means that the cue has shown
        // this one.
        const string pile = "{ hidden: true, Patch: {}, MoveObject: {}, AnimationPicker: {} }";
        var game = RoomSessions.YardWith(objects: $"CoinsA: {pile}, CoinsB: {pile}");
        game.Listener.ToleratesMisses = true;
        game.Room.SetValueForSetting(Flags.CoinsFloor, coins);
        game.Room.SetFlag(Flags.CoinsCollected);

        game.Find("Keeper").Send(nameof(ObjectInteractive.ZaroHitTable));

        Assert.Equal((first, second), (game.Find("CoinsA").Get<Visual>()!.Enabled, game.Find("CoinsB").Get<Visual>()!.Enabled));
        Assert.False(game.Room.GetFlag(Flags.CoinsCollected));
    }

    [Fact]
    public void TheGravestonesCountOnlyWhenAllThreeHaveBeenRead()
    {
        var room = Fixture.Play().Room;
        string[] stones = [Flags.FancyGravestoneRead, Flags.FlimsyGravestoneRead, Flags.SmallGravestoneRead];

        // Select is lazy, so the flags are set one at a time while the assertion reads the
        // results. Reading the sequence again would find the three flags already set.
        var reports = stones.Select(stone =>
        {
            room.SetFlag(stone);
            room.CheckAllGravestones();
            var steps = ObjectInteractive.TheBgEvents.GetGeneralAnimationQueueItems();
            return steps.Any(step => step.achievementName == "Headstones");
        });

        Assert.Equal([false, false, true], reports);
    }
}
