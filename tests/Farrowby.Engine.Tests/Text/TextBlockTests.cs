/*
 * Checks where TextBlock breaks lines and whether the built-in fonts have the accented letters and
 * punctuation the languages need.
 */
namespace Farrowby.Engine.Tests.Text;

public sealed class TextBlockTests
{
    [Theory]
    [InlineData("one two one", "one two", "one two|one")]
    [InlineData("two   one", "two", "two|one")]
    [InlineData("one\n\ntwo", "one two one", "one||two")]
    [InlineData("a deck-chair", "a deck-cha", "a deck-|chair")]
    [InlineData("oh non !", "oh non", "oh|non !")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("ab", "", "a|b")]
    public void LinesBreakWhereAReaderExpects(string text, string asWideAs, string expected)
    {
        var block = new TextBlock();

        // The limit is the measured width of a sample text, so the cases need no pixel numbers.
        // Spaces at a break vanish, an empty line stays, "!" keeps to the word before it, and even
        // zero width puts one letter on each line.
        block.Wrap(text, Font.Regular, 40, Font.Regular.WidthOf(asWideAs, 40));

        Assert.Equal(expected, string.Join('|', block.Lines.Select(line => text.Substring(line.Start, line.Length))));
    }

    [Fact]
    public void TheBuiltInFacesCoverAllFiveLanguages() =>
        Assert.All(
            Font.BuiltIn,
            font => Assert.True(font.HasGlyphsFor("ÄÖÜßäöü ÀÂÇÉÈÊËÎÏÔŒÙÛœ «» ¿¡Ññáíóú ÌÒìò „“”‘’…–—")));
}
