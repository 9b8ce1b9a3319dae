using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act1.Stalls;

namespace Farrowby.Game.Tests.Route;

/// <summary>What a playthrough of the stalls cannot see.</summary>
public sealed class StallsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SabotageShowsOnReturningOutlastsTalkAndWearsOffWithTheRace(bool raceIsWon)
    {
        var game = Play($"""
            given flag fouDoped
            given flag cavendishHot
            given flag habernaraShoed
            given flag admiralWonRace {(raceIsWon ? 1 : 0)}
            use "Fou"
            use "Cavendish"
            use "Woebegone"
            """).Game;

        Assert.Equal(!raceIsWon, Is(StallsObjects.Fou, "Asleep"));
        Assert.Equal(!raceIsWon, Is(StallsObjects.Cavendish, "Hot"));
        Assert.Equal(!raceIsWon, Excerpts.Shows(game, StallsObjects.HabernarasHorseshoe));
        Assert.Equal(raceIsWon, Is(StallsObjects.WoeBeGone, "Victor"));

        bool Is(string racer, string mood) => game.Find(racer).Get<Animator>()!.GetInt(mood) != 0;
    }

    // Each racer's secret is asked once, as the other questions are: a look at the racer recalls it.
    [Theory]
    [InlineData("Fou", new[] { 1 })]
    [InlineData("Cavendish", new[] { 1, 2 })]
    [InlineData("Habernara", new[] { 1 })]
    public void ARacerIsAskedForItsSecretOnce(string racer, int[] secrets)
    {
        var asked = string.Join('\n', secrets.Select(option => $"choose {option}"));
        var player = Play($"use \"{racer}\"\n{asked}\nchoose 9");

        player.Press(racer, Verb.Use);
        player.Settle();

        Assert.NotEmpty(Sight.Options);
        Assert.DoesNotContain(Sight.Options, option => secrets.Contains(option.ClickedIndex));
    }

    // The drink she has to put down for the hot one is not lost without a word.
    [Theory]
    [InlineData("given item \"Crab\"\n", "expect lines 5760 2685 2686 2687 2688 2689 2690 2691 2692\nexpect no item \"Crab\"\nexpect flag onlyOneDrink")]
    [InlineData("", "expect lines 2685 2686 2687 2688 2689 2690 2691 2692\nexpect no flag onlyOneDrink")]
    public void TheDrinkPutDownForTheHotScotchIsSaid(string held, string outcome) => Play($"""
        given flag cheatingAtRace
        given item "Hot Scotch"
        {held}use "Hot Scotch" on "Cavendish"
        {outcome}
        """);

    [Fact]
    public void ASecondPlainScotchEarnsANudge() => Play("""
        given flag cheatingAtRace
        given flag usedWhiskeyBefore
        given item "Scotch"
        use "Scotch" on "Cavendish"
        expect lines 2682 2683 2684 4915
        """);

    [Fact]
    public void TheShillingCanBeAskedForWhenTheNeedComesAfterTheSoliloquy()
    {
        var player = Play("""
            use "Woebegone"
            choose 9
            expect flag endSoli
            expect no flag shillingWoeBeGone
            """);
        PersistentObject.Get<FunctionCalls>().SetFlag(Flags.NeedKingsShilling, true);

        player.Press(StallsObjects.WoeBeGone, Verb.Use);
        player.Settle();

        Assert.Contains(Sight.Options, option => option.ClickedIndex == 2);
    }

    // The signpost over the way back and the way's own label name one place, in every language: the label said "The Races"
    // where the sign read "TO THE TRACK".
    [Fact]
    public void TheSignpostBackToTheRacesNamesThePlaceItsWayOutIsLabelledWith()
    {
        const string Art = "rooms/05-stalls/art.svg";
        const string Sign = "TO THE RACES";
        const int RacesLabel = 6153; // the name of the stalls' way out, its LocalizedNameNo 153
        var label = Manuscript.Of(Repository.Content).Lines[RacesLabel];
        Assert.Contains($">{Sign}<", File.ReadAllText(Repository.PathTo("content/" + Art)), StringComparison.Ordinal);

        foreach (var language in Manuscript.TranslatedLanguages.Prepend(Languages.English))
        {
            var sign = language == Languages.English
                ? Sign
                : Repository.Content.FindFile($"lettering/{language.ToLowerInvariant()}.yaml")!.ReadYaml().Required(Art).Required(Sign).Text;
            var place = label.TextIn(language).Split(' ')[^1];
            Assert.Contains(place.ToUpperInvariant(), sign, StringComparison.Ordinal);
        }
    }

    // Fou will take no medicine, so she thinks of hiding some in his chocolate, and of who would keep some: it sends her to the cabin.
    [Fact]
    public void FouRefusingMedicineSetsHerThinkingOfTheCommodoresSleep()
    {
        var player = Play("");
        var said = new List<string>();
        Gui.lastGUI!.DialogueLineBegun += line => said.Add(line.GetLine());

        player.Press(StallsObjects.Fou, Verb.Use);
        player.Settle();
        player.Choose(1);
        player.Settle();

        var medicine = said.FindIndex(text => text.EndsWith("Won'ttakemedicine!", StringComparison.Ordinal));
        Assert.True(medicine >= 0);
        Assert.Contains(said.Skip(medicine), text => text.Contains("Commodore goes to bed", StringComparison.Ordinal));
    }

    // Once the racer has been slowed nothing is missing any more: a wrong try is refused, and no more is said.
    [Theory]
    [InlineData("fouDoped", "Hot Scotch", "Chocolate", "3343")]
    [InlineData("habernaraShoed", "Pills", "Leg", "3368")]
    public void AWrongTryAfterTheDeedSaysNothingIsMissing(string done, string item, string spot, string refusal) => Play($"""
        given flag cheatingAtRace
        given flag {done}
        given item "{item}"
        use "{item}" on "{spot}"
        expect lines {refusal}
        """);

    private static Player Play(string steps) => Excerpts.Play("given level 5\n" + steps);
}
