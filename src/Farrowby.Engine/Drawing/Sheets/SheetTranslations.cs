using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

/// <summary>
/// The lettering of the sheets in other languages. "lettering/de.yaml" gives, under each sheet's path, its texts in German.
/// </summary>
public static class SheetTranslations
{
    private const string Folder = "lettering";

    /// <summary>The translations of a sheet or a text that is no longer there.</summary>
    public static IEnumerable<ContentException> Faults(ContentLibrary content) =>
        from file in content.Files
        where file.Folder == Folder
        from entry in file.ReadYaml().Entries
        let sheet = content.Load<SvgSheet>(content.FindFile(entry.Key.Text) ?? throw entry.Key.Error("there is no such sheet"))
        from text in entry.Value.Entries
        where !RunsIn(sheet.Root).Any(run => run.Value.Trim() == text.Key.Text)
        select text.Key.Error($"nothing in {sheet.Path} reads \"{text.Key.Text}\"");

    /// <summary>The lettering of a sheet that holds words and has no entry in a language. A name has itself as its entry.</summary>
    public static IEnumerable<string> Untranslated(ContentFile sheet, string language)
    {
        var translated = Of(sheet).GetValueOrDefault(language) ?? [];
        return RunsIn(sheet.Library.Load<SvgSheet>(sheet).Root).Select(run => run.Value.Trim())
            .Where(text => text.Count(char.IsLetter) > 1 && !translated.ContainsKey(text))
            .Distinct();
    }

    /// <summary>For each language that the sheet is translated into, its texts by their English.</summary>
    internal static Dictionary<string, Dictionary<string, string>> Of(ContentFile sheet) => sheet.Library.Files
        .Where(file => file.Folder == Folder && file.ReadYaml()[sheet.Path] is not null)
        .ToDictionary(
            file => file.Name,
            file => file.ReadYaml().Required(sheet.Path).Entries.ToDictionary(text => text.Key.Text, text => text.Value.Text),
            StringComparer.OrdinalIgnoreCase);

    internal static IEnumerable<XText> RunsIn(XElement element) =>
        element.DescendantNodes().OfType<XText>().Where(run => run.Parent?.Name.LocalName is "text" or "tspan");

    /// <summary>Rewords the copy of an element, in smaller letters where the new words would outgrow the old.</summary>
    internal static void Reword(XElement copy, XElement original, IReadOnlyDictionary<string, string> words)
    {
        foreach (var run in copy.Nodes().OfType<XText>().Where(each => words.ContainsKey(each.Value.Trim())))
        {
            var (english, style) = (run.Value.Trim(), SvgStyle.Inside(original));
            run.Value = run.Value.Replace(english, words[english]);
            if (SvgText.WidthOf(english, style) / SvgText.WidthOf(words[english], style) is < 1 and var share)
            {
                SvgExcerpt.Restyle(copy, "font-size", FormattableString.Invariant($"{style.FontSize * share}"));
                SvgExcerpt.Restyle(copy, "letter-spacing", FormattableString.Invariant($"{style.LetterSpacing * share}"));
            }
        }
    }
}
