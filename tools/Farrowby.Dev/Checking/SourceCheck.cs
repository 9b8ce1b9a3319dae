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
            .. code.Names.Where(name => !IsThere(content, census, name.Value)).Select(name => name.Error(Problem(name.Value))),
            .. code.LongTwins.Select(twin => twin.Error($"rooms write the short form, {twin.Value}")),
        ];
    }

    private static bool IsThere(ContentLibrary content, Census census, (Naming Kind, string Name) named) => named switch
    {
        (Naming.Comment, var id) => ExtrasCheck.HasComment(content, id),
        (Naming.Object, var name) => census.Objects.Contains(name) || Speakers.IsTansy(name),
        (Naming.Clip, var name) => name.Length == 0 || census.Clips.Contains(name) || AnimationPicker.Reads(name),
        _ => true,
    };

    private static string Problem((Naming Kind, string Name) named) => named.Kind switch
    {
        Naming.Comment => $"\"{named.Name}\" is not written; add it to the room's comments.yaml",
        Naming.Object => $"no scene, overlay or template has an object \"{named.Name}\"",
        _ => $"\"{named.Name}\" is neither a clip nor a state or direction that a figure can take",
    };
}
