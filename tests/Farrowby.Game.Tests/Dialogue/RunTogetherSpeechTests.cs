using System.Text.RegularExpressions;

namespace Farrowby.Game.Tests.Dialogue;

/// <summary>In the lettering font a capital I is a plain stroke, as a small l is, so in Fou's run-together speech it cannot begin a run.</summary>
public sealed partial class RunTogetherSpeechTests : IDisposable
{
    private static readonly string[] Texts =
        [Languages.English, Languages.German, Languages.French, Languages.Spanish, Languages.Italian];

    private readonly TempContent folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void NoneOfFousRunsBeginsWithACapitalI()
    {
        var table = TextTable.Of(folder.Library(Repository.PathTo("content")));
        var rows = Enumerable.Range(1, FileLoader.LastLineWithSpeaker).Select(table.Row).OfType<TextRow>()
            .Concat(table.RowsOf("dFou_root"))
            .Where(row => row[Column.Speaker] == "Fou")
            .ToList();

        var misread = from row in rows
                      from language in Texts
                      from run in RunAfterCapitalI().Matches(row.TextIn(language))
                      select $"{language}: {run.Value}";

        Assert.True(rows.Count > 8);
        Assert.Empty(misread);
    }

    // "Iateit" reads as "lateit"; a short word such as "Il" or "Ils" is read by its place in the sentence.
    [GeneratedRegex(@"\bI\p{Ll}{3,}")]
    private static partial Regex RunAfterCapitalI();
}
