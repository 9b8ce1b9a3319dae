/*
 * Plays excerpts of level 31, many of them about a game closed in the middle of a scene: after the
 * restart flags, items and scenery must agree, so that the scene can be played again. ClosedWhen
 * does the shared work for most of these: it plays the steps, begins a scene, waits for a moment,
 * restarts and settles. The other tests cover combinations of flags, timed comings and goings, and
 * AGSParser commands called without their dialogue.
 */
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act3.Village;

namespace Farrowby.Game.Tests.Route;

/// <summary>What a playthrough of the village cannot see.</summary>
public sealed class VillageTests
{
    /// <summary>
    /// Fetched at each use and not kept in a variable, so that assertions made after a restart do
    /// not hold on to an object from before it.
    /// </summary>
    private static FunctionCalls Calls => PersistentObject.Get<FunctionCalls>();

    [Fact]
    public void AGameClosedWhileSheReadsTheOmenLetsHerReadItAgain()
    {
        var player = Excerpts.Play("""
            given level 31
            given flag andersDistracted
            """);
        player.Press(VillageObjects.Book, Verb.Use);
        var tansy = player.Game.Find("Tansy").Get<AnimationPicker>()!;
        // The pose shows that the reading is under way. Settling here instead would let it finish,
        // and there would be no interrupted scene to restart from.
        player.Game.WaitUntil(() => tansy.activeState == AnimState.MAlt1);

        player.Restart();
        player.Settle();
        player.Press(VillageObjects.Book, Verb.Use);
        player.Settle();

        // Comparing the whole list also catches a second omen, which would be there if the
        // broken-off reading had left one behind.
        Assert.Equal([ItemNames.Omen], Sight.Items);
        Assert.False(Calls.GetFlag(VillageFlags.AndersDistracted));
        Assert.False(Excerpts.Shows(player.Game, VillageObjects.Book));
    }

    [Fact]
    public void AGameClosedAsTheHelmFallsHasItOnTheColumnToBeFetchedAgain()
    {
        var player = ClosedWhen(
            """
            given level 31
            given flag zorFree
            given flag zorFollowing
            given flag seenHelm
            given flag readOmen
            use "ZorContainer"
            choose 2 ...
            use "Zeziruruv" on "Monument" ...
            wait 2 ...
            """,
            player => player.Press(VillageObjects.Helm, Verb.Use),
            player => player.Transcript.Lines.Contains(4276));

        // Flag, inventory and scenery are checked together because a helm that counts as taken but
        // is neither held nor shown could not be fetched again.
        Assert.False(Calls.GetFlag(Flags.GotHelm));
        Assert.DoesNotContain(ItemNames.Helm, Sight.Items);
        Assert.True(Excerpts.Shows(player.Game, VillageObjects.Helm));
    }

    [Fact]
    public void AGameClosedDuringTheInquestLeavesTheSandwichAndTheFalseGullForAnotherGo()
    {
        var player = ClosedWhen(
            """
            given level 31
            given flag seenTheGulls
            given flag investigatingGull
            given flag GullASolved
            given flag GullBSolved
            given flag cluefood
            given item "Sandwich"
            """,
            player => player.Press(VillageObjects.GullB, Verb.Use, ItemNames.Sandwich),
            player => player.Transcript.Lines.Contains(3005));

        // The scene starts by using the sandwich on this gull, so both must still be there for
        // another go, and the will must not count as won.
        Assert.False(Calls.GetFlag(Flags.GotWill));
        Assert.Equal([ItemNames.Sandwich], Sight.Items);
        Assert.True(Excerpts.Shows(player.Game, VillageObjects.GullB));
    }

    [Fact]
    public void AGameClosedAsSheTakesTheScupperHasItOnTheArmStill()
    {
        var player = ClosedWhen(
            """
            given level 31
            given flag gotInsurance
            use "Bjorn"
            choose 3
            choose 2
            choose 9
            """,
            player => player.Press(VillageObjects.Arm, Verb.Use),
            player => player.Transcript.Lines.Contains(4255) && Pose(player) == AnimState.Interact);

        Assert.Empty(Sight.Items);
        // Fitted works from the flags and Shows from the scene; after the restart both must name
        // the scupper.
        Assert.Equal(Attachment.Scupper, Attachment.Fitted(Calls));
        Assert.True(Excerpts.Shows(player.Game, Attachment.Scupper.OnArm));
    }

    [Fact]
    public void AGameClosedAsTheJugIsDrilledHasItFullUntilItIsDrilledAgainAndRiraFindsItEmpty()
    {
        // The moment is the flag itself: the program closes as soon as jugEmpty is set. Finding it
        // clear after the restart shows that a flag set in mid-scene was not kept.
        var player = ClosedWhen(
            """
            given level 31
            given flag knowsStill
            given item "Scupper"
            """,
            player => player.Press(VillageObjects.Jug, Verb.Use, ItemNames.Scupper),
            _ => Calls.GetFlag(VillageFlags.JugEmpty));
        Assert.True(Excerpts.Shows(player.Game, VillageObjects.Rira));
        Assert.False(Calls.GetFlag(VillageFlags.JugEmpty));
        Assert.False(Calls.GetFlag(Flags.KnowForestPath));

        // This time the drilling runs to its end, so the flag stays. The walk and the wait then
        // give Rira the time to find the jug empty and go, which is what makes the forest path
        // known.
        player.Press(VillageObjects.Jug, Verb.Use, ItemNames.Scupper);
        player.Settle();
        Assert.True(Calls.GetFlag(VillageFlags.JugEmpty));
        player.Walk(new Vector2(-12, -5.5f));
        player.Game.Wait(20);
        player.Settle();

        Assert.False(Excerpts.Shows(player.Game, VillageObjects.Rira));
        Assert.True(Calls.GetFlag(Flags.KnowForestPath));
    }

    [Fact]
    public void AGameClosedWhileTheGullsArgueHasHerComeUponThemAgain()
    {
        var gulls = new Vector2(8.5f, -5.3f);
        var spoken = 0;
        var player = ClosedWhen(
            "given level 31",
            player =>
            {
                // She first stops short, at X 7, and only then heads for 8.5 without waiting to
                // arrive, so the argument begins while ClosedWhen is already watching for its
                // moment.
                player.Walk(gulls with { X = 7 });
                // Counted after the first walk, so that only talk from here on matters. With 4
                // lines spoken by now, the program closes at the 7th, with the argument begun but
                // not finished.
                spoken = player.Transcript.SpokenCount;
                player.Hands.WalkTowards(gulls);
            },
            player => player.Transcript.SpokenCount > spoken + 2);
        Assert.False(Calls.GetFlag(Flags.SeenTheGulls));

        player.Walk(gulls);
        player.Settle();

        Assert.True(Calls.GetFlag(Flags.SeenTheGulls));
    }

    [Fact]
    public void AnAttachmentGivenBackTakesThePlaceOfTheOneOnTheArm()
    {
        var game = Excerpts.Play("""
            given level 31
            given flag hasFork
            given item "Fork"
            use "Bjorn"
            choose 3
            choose 1
            choose 9
            use "Fork" on "Bjorn"
            """).Game;

        // The list holds whatever is shown on the arm, so an earlier attachment left in place
        // would appear as a second entry and fail the test.
        Assert.Equal([Attachment.Fork], Attachment.All.Where(attachment => Excerpts.Shows(game, attachment.OnArm)));
    }

    [Fact]
    public void AndersTakesHisBookBackBeforeThePlayerCanReachIt()
    {
        var game = Excerpts.Play("""
            given level 31
            given flag spokenToAnders
            """).Game;

        // The order matters: the book has to be seen out first, control must already be withheld
        // at that moment, and only when control returns is the book looked for again. Waiting for
        // control alone could succeed before the book had appeared.
        game.WaitUntil(() => Excerpts.Shows(game, VillageObjects.Book));
        Assert.False(game.PlayerHasControl);
        game.WaitUntil(() => game.PlayerHasControl);

        Assert.False(Excerpts.Shows(game, VillageObjects.Book));
        Assert.True(Calls.GetFlag(Flags.AndersSeenEating));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RiraLeavesHisEmptyJugUnlessHeIsBackFromTheStill(bool back)
    {
        // The two rows differ only in snowbirdHealed. When it is 0 Rira leaves and the forest path
        // becomes known; when it is 1 he stays and it does not. The empty jug is gone either way.
        var game = Excerpts.Play($"""
            given level 31
            given flag jugEmpty
            given flag snowbirdHealed {(back ? 1 : 0)}
            walk -12 -5.5
            wait 40
            """).Game;

        Assert.Equal(back, Excerpts.Shows(game, VillageObjects.Rira));
        Assert.Equal(!back, Calls.GetFlag(Flags.KnowForestPath));
        Assert.False(Excerpts.Shows(game, VillageObjects.Jug));
    }

    [Fact]
    public void AndersLeavesHisBookOutForAsLongAsHeHasThePastry()
    {
        // The flag andersDistracted is the one difference from the excerpt in which he takes his
        // book back, so that flag must be what keeps the book out through the wait.
        var game = Excerpts.Play("""
            given level 31
            given flag spokenToAnders
            given flag andersDistracted
            wait 30
            """).Game;

        Assert.True(Excerpts.Shows(game, VillageObjects.Book));
    }

    [Fact]
    public void AGameClosedAsRiraRanOffDoesNotSilenceHim()
    {
        // These flags together are what a game closed during his flight would hold. Entering the
        // room has to clear justDrilledHole by itself, as no step here does.
        Excerpts.Play("""
            given level 31
            given flag riraGone
            given flag justDrilledHole
            """);

        Assert.False(Calls.GetFlag(VillageFlags.JustDrilledHole));
    }

    [Theory]
    [InlineData(nameof(AGSParser.GiveWill), ItemNames.Will)]
    [InlineData(nameof(AGSParser.ZeziruruvGetsHelmet), ItemNames.Helm)]
    public void APrizeCanBeHandedOverByACommand(string command, string prize)
    {
        var game = Excerpts.Play("""
            given level 31
            given flag seenTheGulls
            """).Game;

        // The row carries only the method's name, so it is looked up by reflection and called
        // without arguments. The prize may arrive later than the call returns, hence the wait for
        // an item.
        typeof(AGSParser).GetMethod(command)!.Invoke(PersistentObject.Get<AGSParser>(), null);
        game.WaitUntil(() => Sight.Items.Any());

        Assert.Equal([prize], Sight.Items);
    }

    [Fact]
    public void TheFalseGullCanBeFedAndSentOffByCommands()
    {
        var player = Excerpts.Play("given level 31");
        var commands = PersistentObject.Get<AGSParser>();

        // Each command is settled before the next, so the gull has finished eating when it is told
        // to run.
        commands.GullBEat();
        player.Settle();
        commands.GullBRun();
        player.Settle();

        player.Game.WaitUntil(() => player.Game.Find(VillageObjects.GullB).Position.X > 24.9f);
        Assert.True(player.Game.PlayerHasControl);
    }

    [Fact]
    public void BeatingHelgaCountsOnceHoweverOftenSheIsVisited()
    {
        // The second visit is the point: the counter must still read 1 after it, not 2.
        Excerpts.Play("""
            given level 31
            given flag gotPastry
            use "Helga"
            choose 9
            use "Helga"
            choose 9
            expect flag noOfAchievements 1
            """);

        Assert.True(Achievements.IsMarked(Achievements.TugOfWar));
    }

    [Fact]
    public void AskingForAnAttachmentHandsBackTheOthers()
    {
        var player = Excerpts.Play("""
            given level 31
            given flag hasHook
            given flag hasFork
            given item "Hook"
            given item "Fork"
            """);

        // An attachment is recorded twice, as an item and as a flag. Hook and fork begin with
        // both, and the hook must lose both, or the two records would disagree.
        PersistentObject.Get<AGSParser>().CollectForkAndGiveBack();
        player.Settle();

        Assert.Equal([ItemNames.Fork], Sight.Items);
        Assert.Equal([Attachment.Fork], Attachment.All.Where(attachment => Calls.GetFlag(attachment.CarriedFlag)));
    }

    private static AnimState Pose(Player player) => player.Game.Find("Tansy").Get<AnimationPicker>()!.activeState;

    /// <summary>Plays the steps and begins a scene, closes the program once the moment has come, and continues.</summary>
    private static Player ClosedWhen(string steps, Action<Player> begin, Func<Player, bool> moment)
    {
        var player = Excerpts.Play(steps);
        begin(player);
        // The moment is tested while the game runs, for 120 seconds at most. Restart must come
        // before Settle, which would otherwise play the scene to its end and leave nothing
        // interrupted. Callers should read player.Game afresh afterwards and not keep a game from
        // before.
        player.Game.WaitUntil(() => moment(player), seconds: 120);
        player.Restart();
        player.Settle();
        return player;
    }
}
