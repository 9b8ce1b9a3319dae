using System.Text.RegularExpressions;
using Farrowby.Game.Rooms.Act2.Chinatown;

namespace Farrowby.Dev.Checking;

/// <summary>
/// The flags that something may set: a dialogue, a value in a scene or template, or the game's code. Code is given the benefit
/// of the doubt: any use of a name counts, except declaring it, reading it and listing it for the purge.
/// </summary>
internal sealed partial class FlagWriters
{
    /// <summary>The endings of flags that the game forms from the name of an object, a tutorial or a level.</summary>
    private static readonly string[] FormedEndings = ["Invisible", "Seen", "beenBefore"];

    private readonly HashSet<string> written = [];

    public FlagWriters(ContentLibrary content)
    {
        AddFromDialogues(Manuscript.Of(content));
        AddFromCode(Repository.PathTo("src/Farrowby.Game"));
        foreach (var file in content.Files.Where(file => file.Extension == ".yaml" && !HoldsWords(file)))
        {
            ContentCheck.IgnoreFault(() => written.UnionWith(ValuesIn(file.ReadYaml())));
        }
    }

    public bool Writes(string flag) =>
        written.Contains(flag)
        || written.Contains(TrailingNumber().Replace(flag, "{"))
        || Scents.All.Values.Any(scent => Scents.FlagOf(scent.Mood) == flag)
        || Array.Exists(FormedEndings, ending => flag.EndsWith(ending, StringComparison.Ordinal));

    private static bool HoldsWords(ContentFile file) => file.Name.Split('.')[0] is "lines" or "dialogues";

    private static IEnumerable<string> ValuesIn(ContentNode node) =>
        node.IsText ? [node.Text] : (node.IsList ? node.Items : node.Entries.Select(entry => entry.Value)).SelectMany(ValuesIn);

    [GeneratedRegex("""const string (?<name>\w+) = "(?<value>[^"]*)";""")]
    private static partial Regex Declaration();

    /// <summary>
    /// A quoted name, the stem of one such as $"zor{n}", or an identifier; with the reading call before it, if any.
    /// </summary>
    [GeneratedRegex("""(?<read>Get\w*\()?(?:"(?<quoted>[\w ]+\{?)|(?:\w+\.)*(?<name>\w+))""")]
    private static partial Regex Use();

    [GeneratedRegex(@"\d+$")]
    private static partial Regex TrailingNumber();

    private void AddFromDialogues(Manuscript manuscript)
    {
        written.UnionWith(manuscript.Dialogues.Keys);
        var commands = manuscript.Dialogues.Values.SelectMany(dialogue => dialogue.Rows)
            .SelectMany(row => row.Before.Concat(row.After))
            .Select(command => command.Text)
            .Concat(manuscript.Lines.Values.Select(line => line.Text)
                .Where(text => text.Contains(DialogueCommand.ExecuteMarker)));
        foreach (var command in commands.Select(DialogueCommand.Parse))
        {
            if (command is (nameof(AGSParser.SetTrue) or nameof(AGSParser.AddToParameter), var flag))
            {
                written.Add(flag);
            }
        }
    }

    private void AddFromCode(string folder)
    {
        var sources = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != "PurgeList.cs")
            .Select(File.ReadAllText)
            .ToList();
        var constants = sources.SelectMany(source => Declaration().Matches(source))
            .ToLookup(match => match.Groups["name"].Value, match => match.Groups["value"].Value);
        foreach (var use in sources.SelectMany(source => Use().Matches(Declaration().Replace(source, ""))))
        {
            if (!use.Groups["read"].Success)
            {
                written.UnionWith(constants[use.Groups["name"].Value].Append(use.Groups["quoted"].Value));
            }
        }
    }
}
