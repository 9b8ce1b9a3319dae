/*
 * Loads the English remarks of all comments, then attaches translations to them, and on request
 * lays a comment out as subtitle lines with reckoned times. Find returns the same kind of lines as
 * CommentarySubtitles reads from a script, so both can be shown alike. Bad entries throw while the
 * content is being read, not when a comment is played. Instances come from Of, which keeps one in
 * the content library's cache.
 */
using static Farrowby.Game.Frontend.CommentaryTextPlayer;

namespace Farrowby.Game.Frontend;

/// <summary>The comments that have no recording, gathered from every "comments.yaml" and timed for reading.</summary>
/// <remarks>"comments.de.yaml" and its like give, under a comment's ID, the remarks by their English.</remarks>
public sealed class WrittenComments
{
    private const float ShortestLineSeconds = 2.8f;
    private const float CharactersPerSecond = 16;

    private readonly Dictionary<string, (SpeakerPos Side, WrittenRow Words)[]> comments = [];

    private WrittenComments(ContentLibrary content)
    {
        // All English files must be read before any translation, since Translate looks up the
        // remarks by ID and throws when there are none.
        foreach (var (id, remarks) in EntriesOf(content, "comments.yaml"))
        {
            Add(id, remarks);
        }

        foreach (var language in Manuscript.TranslatedLanguages)
        {
            foreach (var (id, texts) in EntriesOf(content, $"comments.{language.ToLowerInvariant()}.yaml"))
            {
                Translate(id, texts, language);
            }
        }
    }

    public IEnumerable<WrittenRow> Remarks => comments.Values.SelectMany(remarks => remarks.Select(remark => remark.Words));

    public static WrittenComments Of(ContentLibrary content) => content.Cached(content, () => new WrittenComments(content));

    /// <summary>
    /// Null means that no written comment has this ID. Times are worked out anew per call, because
    /// they depend on the length of the text in the chosen language.
    /// </summary>
    public IReadOnlyList<LineOfCommentary>? Find(string id, string language = Languages.English) =>
        comments.TryGetValue(id, out var remarks) ? [.. Timed(remarks, language)] : null;

    private static IEnumerable<(ContentNode, ContentNode)> EntriesOf(ContentLibrary content, string fileName) =>
        content.Files.Where(file => file.FileName == fileName).SelectMany(file => file.ReadYaml().Entries);

    /// <summary>
    /// Each remark must be a mapping with exactly one entry, whose key is the role and whose value
    /// is the words.
    /// </summary>
    private static (SpeakerPos, WrittenRow) ReadRemark(ContentNode remark) => remark.Entries is [var (role, words)]
        ? (SideOf(role), new WrittenRow(role, role.Text, WrittenRow.ReadText(words)))
        : throw remark.Error("expected one \"Role: words\"");

    private static IEnumerable<LineOfCommentary> Timed(IEnumerable<(SpeakerPos, WrittenRow)> remarks, string language)
    {
        var time = 0f;
        foreach (var (side, words) in remarks)
        {
            // The start is taken before the time moves on, so each line begins exactly where the
            // one before it ends.
            var (start, text) = (time, words.TextIn(language));
            // A text of 80 characters lasts 80 / 16 = 5 seconds; one of 20 would get 1.25 and is
            // raised to 2.8.
            time += MathF.Max(ShortestLineSeconds, text.Length / CharactersPerSecond);
            yield return new LineOfCommentary(text, side, start, time);
        }
    }

    private static SpeakerPos SideOf(ContentNode role) => role.Text switch
    {
        "Writer" => SpeakerPos.Left,
        "Puzzler" => SpeakerPos.Right,
        "Cutter" => SpeakerPos.Center,
        _ => throw role.Error("only Writer, Puzzler and Cutter speak in the commentary"),
    };

    private void Add(ContentNode id, ContentNode remarks)
    {
        if (!CommentTable.IDtoIndex.ContainsKey(id.Text))
        {
            throw id.Error($"the game has no comment \"{id.Text}\"");
        }

        // TryAdd both stores the remarks and detects a repeated ID, in this file or another. The
        // remarks are parsed before it runs, so a malformed remark is reported ahead of a
        // duplicate.
        if (remarks.Items.Count == 0 || !comments.TryAdd(id.Text, [.. remarks.Items.Select(ReadRemark)]))
        {
            throw id.Error($"\"{id.Text}\" is empty or written twice");
        }
    }

    private void Translate(ContentNode id, ContentNode texts, string language)
    {
        var remarks = comments.GetValueOrDefault(id.Text) ?? throw id.Error($"there is no English comment \"{id.Text}\"");
        foreach (var (english, text) in texts.Entries)
        {
            WrittenRow.Translate(remarks.Select(remark => remark.Words), english, text, language);
        }
    }
}
