/*
 * Checks the extras menu, where clicks on the version choose a chapter and SetNewLevel enters it
 * by writing the current level to the preferences. The constructor starts the game and stores the
 * shed as current level, so a test can tell a chosen chapter from no choice. The commentary test
 * checks that listening leaves the stored levels alone.
 */
namespace Farrowby.Game.Tests.Ui;

public sealed class ExtrasMenuTests
{
    private readonly GameSession game = new(Fixture.Options() with { FirstLevel = Level.Start });
    private readonly ExtrasMobileSwitcher extras;

    /// <summary>
    /// The test framework builds a new instance for each case, so every count of clicks starts from
    /// zero.
    /// </summary>
    public ExtrasMenuTests()
    {
        game.Wait(1f);
        TFPlayerPrefs.SetInt(Flags.CurrentLevel, Fixture.Shed);
        extras = game.World.Create("Extras").Add<ExtrasMobileSwitcher>();
    }

    /// <summary>
    /// Eleven clicks are too few and seventeen too many, and both leave the shed in place. Twelve
    /// and sixteen are the first and last counts that choose a chapter.
    /// </summary>
    [Theory]
    [InlineData(11, Fixture.Shed)]
    [InlineData(12, Level.DovazuveQuay)]
    [InlineData(16, Level.VolcanoFirstHalf)]
    [InlineData(17, Fixture.Shed)]
    public void ClicksOnTheVersionChooseAChapter(int clicks, int level)
    {
        for (var i = 0; i < clicks; i++)
        {
            extras.VersionButtonClicked();
        }

        extras.SetNewLevel();

        Assert.Equal(level, TFPlayerPrefs.GetInt(Flags.CurrentLevel));
    }

    [Fact]
    public void AChosenChapterIsEnteredOnceAndThePlayThereIsKept()
    {
        for (var i = 0; i < 14; i++)
        {
            extras.VersionButtonClicked();
        }

        extras.SetNewLevel();
        Assert.Equal(Level.Pier, TFPlayerPrefs.GetInt(Flags.CurrentLevel));
        // Stands for play that went on past the pier, which a second entry would overwrite.
        TFPlayerPrefs.SetInt(Flags.CurrentLevel, Level.Pier + 1);
        TFPlayerPrefs.SetInt("playedOnThePier", 1);

        // A new switcher without clicks must not enter the chapter again.
        game.World.Create("Extras Again").Add<ExtrasMobileSwitcher>().SetNewLevel();

        Assert.Equal((Level.Pier + 1, 1), (TFPlayerPrefs.GetInt(Flags.CurrentLevel), TFPlayerPrefs.GetInt("playedOnThePier")));
        // Nor may one more click on the first switcher, since its fourteen were spent on entering.
        extras.VersionButtonClicked();
        extras.SetNewLevel();
        Assert.Equal(Level.Pier + 1, TFPlayerPrefs.GetInt(Flags.CurrentLevel));
    }

    [Fact]
    public void TheCommentaryLeavesTheRunningGameWhereItIs()
    {
        TFPlayerPrefs.SetInt(Flags.LevelToLoadAfterwards, Fixture.Yard);
        // Misses are tolerated only when the content lacks the commentary level; where it exists
        // they still count.
        game.Listener.ToleratesMisses = !game.World.HasLevel(Level.Commentary);

        extras.CallCommentaries();
        game.Wait(4f);

        Assert.Equal(Fixture.Shed, TFPlayerPrefs.GetInt(Flags.CurrentLevel));
        Assert.Equal(Fixture.Yard, TFPlayerPrefs.GetInt(Flags.LevelToLoadAfterwards));
    }
}
