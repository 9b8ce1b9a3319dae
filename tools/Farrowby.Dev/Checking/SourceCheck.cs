using System.Globalization;

namespace Farrowby.Dev.Checking;

/// <summary>
/// Proves of all the game's code that the lines, comments, objects and clips it names are there to be found, and that room
/// scripts keep to the short names of the queued helpers.
/// </summary>
internal static class SourceCheck
{
    public static IEnumerable<ContentException> Faults(ContentLibrary content, GameSource code, Census census)
    {
        var table = TextTable.Of(content);
        var homes = new Lazy<SortedList<int, string>>(() => LineHomes(content));
        return
        [
            .. code.LineNumbers.Where(line => table.Row(line.Value) is null)
                .Select(line => line.Error($"line {line.Value} is not written; {WhereToWrite(homes.Value, line.Value)}")),
            .. code.Names.Where(name => !IsThere(content, census, name.Value)).Select(name => name.Error(Problem(name.Value, census))),
            .. code.LongTwins.Select(twin => twin.Error($"rooms write the short form, {twin.Value}")),
        ];
    }

    // Lines are numbered in ranges, one to a file: a room's, a character's, the interface's. The file that holds the nearest
    // number below a missing one is where it belongs.
    private static string WhereToWrite(SortedList<int, string> homes, int number)
    {
        var below = homes.Keys.LastOrDefault(key => key < number, -1);
        return below < 0
            ? "add it to the lines.yaml of the room, character or interface that says it"
            : $"add it to {homes[below]}, which holds line {below}";
    }

    private static SortedList<int, string> LineHomes(ContentLibrary content)
    {
        var homes = new SortedList<int, string>();
        foreach (var file in content.Files.Where(file => file.FileName == "lines.yaml"))
        {
            ContentCheck.IgnoreFault(() =>
            {
                foreach (var (key, _) in file.ReadYaml().Entries)
                {
                    if (int.TryParse(key.Text, CultureInfo.InvariantCulture, out var number))
                    {
                        homes.TryAdd(number, "content/" + file.Path);
                    }
                }
            });
        }

        return homes;
    }

    private static bool IsThere(ContentLibrary content, Census census, Named named) => named switch
    {
        (Naming.Comment, var id, _, _) => ExtrasCheck.HasComment(content, id),
        (Naming.Object, var name, _, _) => census.Objects.Contains(name) || Speakers.IsTansy(name),
        (Naming.Clip, "", _, _) => true,
        (Naming.Clip, _, { } figure, _) when IsChecked(census, figure) => census.Figures.Contains(figure) && IsReadable(named),
        (Naming.Clip, var name, _, _) => census.Clips.Contains(name) || IsReadable(named),
        _ => true,
    };

    private static bool IsReadable(Named clip) =>
        AnimationPicker.Reads(clip.Queued ? AnimationStep.SanityCheckAnim(clip.Name) : clip.Name);

    // The heroine takes every state and direction and a voice-over nothing; a figure that no scene has is reported as an object.
    private static bool IsChecked(Census census, string figure) =>
        !Speakers.IsTansy(figure) && !Speakers.IsVoiceOver(figure) && census.Objects.Contains(figure);

    private static string Problem(Named named, Census census) => named switch
    {
        (Naming.Comment, var id, _, _) => $"\"{id}\" is not written; add it to the room's comments.yaml",
        (Naming.Object, var name, _, _) => $"no scene, overlay or template has an object \"{name}\"",
        (_, var name, { } figure, _) when IsChecked(census, figure) && !census.Figures.Contains(figure) =>
            $"\"{name}\" is handed to \"{figure}\", which has no animation picker to take it",
        (_, var name, { } figure, _) when IsChecked(census, figure) => $"\"{name}\" is not a state or direction that \"{figure}\" can take",
        (_, var name, _, _) => $"\"{name}\" is neither a clip nor a state or direction that a figure can take",
    };
}
