namespace Farrowby.Dev.Checking;

/// <summary>Proves of otherwise sound content that every text is there in every language, and fits its place in both fonts.</summary>
public static class LanguageCheck
{
    /// <summary>The faults, each as "path:line: what is wrong".</summary>
    public static List<string> Run(ContentLibrary content) =>
    [
        .. Manuscript.TranslatedLanguages
            .SelectMany(language => MissingRows(content, language).Concat(MissingLettering(content, language)))
            .Concat(Manuscript.TranslatedLanguages.Prepend(Languages.English).SelectMany(each => new FitCheck(content, each).Faults()))
            .Select(fault => fault.Message)
            .Distinct(),
    ];

    /// <summary>The numbered lines and the lines of all dialogues, without the rows that only hold commands.</summary>
    internal static IEnumerable<WrittenRow> Rows(ContentLibrary content)
    {
        var manuscript = Manuscript.Of(content);
        return manuscript.Lines.Values.Concat(manuscript.Dialogues.Values.SelectMany(dialogue => dialogue.Rows))
            .Where(row => row.HasWords);
    }

    private static IEnumerable<ContentException> MissingRows(ContentLibrary content, string language) =>
        from row in Rows(content).Concat(WrittenComments.Of(content).Remarks)
        where !row.Translations.ContainsKey(language)
        select row.Origin.Error($"no translation into {language} of \"{row.Text}\"");

    private static IEnumerable<ContentException> MissingLettering(ContentLibrary content, string language) =>
        from sheet in content.Files
        where sheet.Extension == ".svg"
        from text in SheetTranslations.Untranslated(sheet, language)
        select sheet.Error(1, $"no translation into {language} of the lettering \"{text}\"");
}
