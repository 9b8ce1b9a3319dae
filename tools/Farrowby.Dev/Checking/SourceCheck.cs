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
        return
        [
            .. code.LineNumbers.Where(line => table.Row(line.Value) is null)
                .Select(line => line.Error($"line {line.Value} is not written; add it to the room's lines.yaml")),
            .. code.Names.Where(name => !IsThere(content, census, name.Value)).Select(name => name.Error(Problem(name.Value, census))),
            .. code.LongTwins.Select(twin => twin.Error($"rooms write the short form, {twin.Value}")),
        ];
    }

    private static bool IsThere(ContentLibrary content, Census census, (Naming Kind, string Name, string? Figure) named) => named switch
    {
        (Naming.Comment, var id, _) => ExtrasCheck.HasComment(content, id),
        (Naming.Object, var name, _) => census.Objects.Contains(name) || Speakers.IsTansy(name),
        (Naming.Clip, "", _) => true,
        (Naming.Clip, var name, { } figure) when IsChecked(census, figure) => census.Figures.Contains(figure) && AnimationPicker.Reads(name),
        (Naming.Clip, var name, _) => census.Clips.Contains(name) || AnimationPicker.Reads(name),
        _ => true,
    };

    // The heroine takes every state and direction and a voice-over nothing; a figure that no scene has is reported as an object.
    private static bool IsChecked(Census census, string figure) =>
        !Speakers.IsTansy(figure) && !Speakers.IsVoiceOver(figure) && census.Objects.Contains(figure);

    private static string Problem((Naming Kind, string Name, string? Figure) named, Census census) => named switch
    {
        (Naming.Comment, var id, _) => $"\"{id}\" is not written; add it to the room's comments.yaml",
        (Naming.Object, var name, _) => $"no scene, overlay or template has an object \"{name}\"",
        (_, var name, { } figure) when IsChecked(census, figure) && !census.Figures.Contains(figure) =>
            $"\"{name}\" is handed to \"{figure}\", which has no animation picker to take it",
        (_, var name, { } figure) when IsChecked(census, figure) => $"\"{name}\" is not a state or direction that \"{figure}\" can take",
        (_, var name, _) => $"\"{name}\" is neither a clip nor a state or direction that a figure can take",
    };
}
