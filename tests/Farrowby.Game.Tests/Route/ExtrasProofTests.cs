using Farrowby.Dev.Playing;

namespace Farrowby.Game.Tests.Route;

/// <summary>The playthroughs show that an extra can be had by play; these tests see that none is left out of them.</summary>
public sealed class ExtrasProofTests
{
    [Fact]
    public void SomePlaythroughEarnsEachAchievement() => Assert.Empty(Achievements.All.Except(Expected("achievement")));

    [Fact]
    public void SomePlaythroughUnlocksEachComment() => Assert.Empty(CommentTable.IDtoIndex.Keys.Except(Expected("comment")));

    private static IEnumerable<string> Expected(string kind) =>
        Directory.GetFiles(Repository.PathTo("tests/playthroughs"), "*.play", SearchOption.AllDirectories)
            .SelectMany(PlayStep.ReadFile)
            .Where(step => step.Words is ["expect", var word, _] && word == kind)
            .Select(step => PlayStep.Name(step.Words[2]));
}
