using Farrowby.Dev.Playing;

namespace Farrowby.Game.Tests.Route;

/// <summary>The playthroughs show that an extra can be had by play; these tests see that none is left out of them.</summary>
public sealed class ExtrasProofTests
{
    [Fact]
    public void SomePlaythroughEarnsEachAchievement() => Assert.Empty(Achievements.All.Except(Expected("achievement")));

    [Fact]
    public void SomePlaythroughUnlocksEachComment() => Assert.Empty(CommentTable.IDtoIndex.Keys.Except(Expected("comment")));

    /// <remarks>The check proves that what is written is in every language, but not that each comment is written.</remarks>
    [Fact]
    public void EachCommentIsWrittenOrRecordedWithItsSubtitles() =>
        Assert.DoesNotContain(CommentTable.IDtoIndex.Keys, id => WrittenComments.Of(Repository.Content).Find(id) is null
            && (Repository.Content.FindResource<SoundClip>("Commentary/" + id) is null
                || Repository.Content.FindResource<TextFile>($"Commentary/{id}_sub") is null));

    private static IEnumerable<string> Expected(string kind) =>
        Directory.GetFiles(Repository.PathTo("tests/playthroughs"), "*.play", SearchOption.AllDirectories)
            .SelectMany(PlayStep.ReadFile)
            .Where(step => step.Words is ["expect", var word, _] && word == kind)
            .Select(step => PlayStep.Name(step.Words[2]));
}
