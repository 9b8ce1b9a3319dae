/*
 * Checks the extras that are gathered from written files: comments, their titles and the portraits
 * of the gallery. Tests of faulty or made-up content write small files into a temporary folder and
 * load a library from it, while the title test reads the repository's real content. xUnit makes a
 * new instance for each test and disposes of it, so no two tests share a folder.
 */
using System.Text.RegularExpressions;

namespace Farrowby.Game.Tests.Frontend;

public sealed class GatheredExtrasTests : IDisposable
{
    private readonly TempContent folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The three slips are an ID that no comment has, a speaker who is not allowed and a comment
    /// without lines.
    /// </summary>
    [Theory]
    [InlineData("Mpa: [Writer: Hello]", "no comment \"Mpa\"")]
    [InlineData("Map: [Tansy: Hello]", "only Writer")]
    [InlineData("Map: []", "empty")]
    public void ASlipInACommentIsReported(string text, string problem) =>
        Assert.Contains(problem, Assert.Throws<ContentException>(() => WrittenComments.Of(With("comments.yaml", text))).Message);

    // The listing shows each comment by its title, which is written for the player in every language: not the ID that names
    // its clip, with its dash, run-together words and lost apostrophes ("Dovazuve - Commodores Cabin").
    [Fact]
    public void EachCommentHasATitleWrittenForThePlayerInEveryLanguage()
    {
        var lines = Manuscript.Of(Repository.Content).Lines;
        var possessivesLost = lines.Where(line => line.Key >= 6000)
            .SelectMany(line => Regex.Matches(line.Value.Text, @"\b(\p{Lu}\p{L}*)'s\b").Select(match => match.Groups[1].Value + "s"))
            .ToHashSet();
        foreach (var id in CommentTable.IDtoIndex.Keys)
        {
            var title = Assert.Contains(CommentTable.TitleLineOf(id), lines);
            foreach (var language in Manuscript.TranslatedLanguages.Prepend(Languages.English))
            {
                var text = title.TextIn(language);
                // A dash between spaces, an underscore or a small letter directly before a
                // capital, as in "DivuR", gives away an ID.
                Assert.False(
                    text.Contains(" - ", StringComparison.Ordinal) || text.Contains('_') || Regex.IsMatch(text, @"\p{Ll}\p{Lu}"),
                    $"The {language} title of \"{id}\" reads as code: \"{text}\"");
            }

            Assert.DoesNotContain(Regex.Split(title.Text, @"\W+"), possessivesLost.Contains);
        }
    }

    [Fact]
    public void APortraitIsFramedOnTheHeadThatShowsOrElseOnTheWholeFigure()
    {
        With("rig.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -500 200 500">
              <rect x="-50" y="-400" width="100" height="400" fill="#f00"/>
              <g data-part="view" data-frames="">
                <g data-part="front"><circle data-part="head" cy="-400" r="50" fill="#00f"/></g>
                <g data-part="back"><circle data-part="head" cx="900" r="50"/></g>
              </g>
              <rect id="post" x="-10" y="-100" width="20" height="100"/>
            </svg>
            """);

        var cast = GalleryCast.Of(With("gallery.yaml", "{ The Admiral: { rig: rig.svg }, Bollard: { rig: 'rig.svg#post' } }"));

        // Sorted by the full name, article included, and not in the order of the file.
        Assert.Equal(["Bollard", "The Admiral"], cast.Select(rogue => rogue.name));
        // The post is 100 high around y -50 and gets a square of 115. The Admiral's front head is
        // 100 across around y -400 and gets 155, centred 12 lower at -388. The back head lies at x
        // 900, so a centre at x 0 shows that it was left out.
        Assert.Equal([(0, -50, 115), (0, -388, 155)], cast.Select(rogue => Square(rogue.Likeness!.SheetArea)));

        static (float, float, float) Square(Rect area) =>
            (MathF.Round(area.Centre.X), MathF.Round(area.Centre.Y), MathF.Round(area.Width));
    }

    private ContentLibrary With(string file, string text) => folder.With(file, text).Library();
}
