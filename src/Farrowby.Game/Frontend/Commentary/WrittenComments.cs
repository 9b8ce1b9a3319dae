using static Farrowby.Game.Frontend.CommentaryTextPlayer;

namespace Farrowby.Game.Frontend;

/// <summary>The comments that have no recording, gathered from every "comments.yaml" and timed for reading.</summary>
public sealed class WrittenComments
{
    private const float ShortestLineSeconds = 2.8f;
    private const float CharactersPerSecond = 16;

    private readonly Dictionary<string, LineOfCommentary[]> comments = [];

    private WrittenComments(ContentLibrary content)
    {
        var files = content.Files.Where(file => file.FileName == "comments.yaml");
        foreach (var (id, remarks) in files.SelectMany(file => file.ReadYaml().Entries))
        {
            if (!CommentTable.IDtoIndex.ContainsKey(id.Text))
            {
                throw id.Error($"the game has no comment \"{id.Text}\"");
            }

            if (remarks.Items.Count == 0 || !comments.TryAdd(id.Text, [.. Timed(remarks.Items)]))
            {
                throw id.Error($"\"{id.Text}\" is empty or written twice");
            }
        }
    }

    public static WrittenComments Of(ContentLibrary content) => content.Cached(content, () => new WrittenComments(content));

    public IReadOnlyList<LineOfCommentary>? Find(string id) => comments.GetValueOrDefault(id);

    private static IEnumerable<LineOfCommentary> Timed(IEnumerable<ContentNode> remarks)
    {
        var time = 0f;
        foreach (var remark in remarks)
        {
            var (role, words) = remark.Entries is [var only] ? only : throw remark.Error("expected one \"Role: words\"");
            var start = time;
            time += MathF.Max(ShortestLineSeconds, words.Text.Length / CharactersPerSecond);
            yield return new LineOfCommentary(words.Text, SideOf(role), start, time);
        }
    }

    private static SpeakerPos SideOf(ContentNode role) => role.Text switch
    {
        "Writer" => SpeakerPos.Left,
        "Puzzler" => SpeakerPos.Right,
        "Cutter" => SpeakerPos.Center,
        _ => throw role.Error("only Writer, Puzzler and Cutter speak in the commentary"),
    };
}
