/*
 * Checks that the lettering in a sheet changes with the world's language, and that a translation
 * of words the sheet does not have is reported. Both tests write a German file keyed by the path
 * of the room's sheet, then open a room with the same sign.
 */
namespace Farrowby.Engine.Tests.Drawing;

public sealed class SheetTranslationsTests
{
    private const string Sign = """
        <rect x="-200" y="-100" width="400" height="200"/>
        <text font-size="60" text-anchor="middle" fill="#f00">HIGH</text>
        """;

    [Fact]
    public void LetteringFollowsTheLanguageAndKeepsToItsPlace()
    {
        using var studio = new Studio().With("lettering/de.yaml", "1-room/art.svg: { HIGH: HOCHWASSER }");
        var world = studio.Open(Sign);

        var (english, german, french) = (InkIn("EN"), InkIn("DE"), InkIn("FR"));

        Assert.Equal(english, french);
        Assert.NotEqual(english, german);
        Assert.InRange(german[0] - english[0], -5, 5);
        Assert.InRange(german[^1] - english[^1], -5, 5);

        List<int> InkIn(string language)
        {
            world.Language = language;
            var shot = new Snapshot(world).OfScreen(400);
            // Collects the columns with bright red in the 50 rows above the baseline, so the first
            // and last entries are the word's two ends.
            return [.. Enumerable.Range(-200, 400).Where(x => Enumerable.Range(-50, 50).Any(y => shot.RedAt(x, y) > 128))];
        }
    }

    [Fact]
    public void ATranslationWhoseEnglishHasChangedIsAFault()
    {
        using var studio = new Studio().With("lettering/de.yaml", "1-room/art.svg:\n  HIGH: HOCH\n  LOW: TIEF");

        var fault = Assert.Single(SheetTranslations.Faults(studio.Open(Sign).Content));

        Assert.StartsWith("lettering/de.yaml:3:", fault.Message);
    }
}
