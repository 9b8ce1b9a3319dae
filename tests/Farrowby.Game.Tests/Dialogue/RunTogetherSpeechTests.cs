using System.Text.RegularExpressions;

namespace Farrowby.Game.Tests.Dialogue;

/// <summary>
/// Fou talks without gaps between his words until the pills bring them. In the lettering font a capital I is a plain stroke, as a
/// small l is, so in his run-together speech it cannot begin a run.
/// </summary>
public sealed partial class RunTogetherSpeechTests : IDisposable
{
    private static readonly string[] Texts =
        [Languages.English, Languages.German, Languages.French, Languages.Spanish, Languages.Italian];

    private readonly TempContent folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void NoneOfFousRunsBeginsWithACapitalI()
    {
        var rows = FousRows();

        var misread = from row in rows
                      from language in Texts
                      from run in RunAfterCapitalI().Matches(row.TextIn(language))
                      select $"{language}: {run.Value}";

        Assert.True(rows.Count > 8);
        Assert.Empty(misread);
    }

    // Only the lines that trail off in dots, when he is drowsy or has found the gaps, are spaced.
    [Fact]
    public void FousRunsHaveNoGapInsideASentence()
    {
        var runs = FousRows().Where(row => !row.TextIn(Languages.English).Contains("...", StringComparison.Ordinal)).ToList();

        var gaps = from row in runs
                   from language in Texts
                   let text = row.TextIn(language)
                   where GapInsideASentence().IsMatch(text)
                   select $"{language}: {text}";

        Assert.True(runs.Count > 8);
        Assert.Empty(gaps);
    }

    private List<TextRow> FousRows()
    {
        var table = TextTable.Of(folder.Library(Repository.PathTo("content")));
        return Enumerable.Range(1, FileLoader.LastLineWithSpeaker).Select(table.Row).OfType<TextRow>()
            .Concat(table.RowsOf("dFou_root"))
            .Where(row => row[Column.Speaker] == "Fou")
            .ToList();
    }

    // A space after a sentence's end, or before French "!" and "?", is a space between sentences.
    [GeneratedRegex(@"(?<![.!?¡¿]) (?![!?:;»¡¿])")]
    private static partial Regex GapInsideASentence();

    // "Iateit" reads as "lateit"; a short word such as "Il" or "Ils" is read by its place in the sentence.
    [GeneratedRegex(@"\bI\p{Ll}{3,}")]
    private static partial Regex RunAfterCapitalI();
}
