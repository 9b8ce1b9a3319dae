/*
 * Builds a list of named shots, drops those that match no given word, and then has the Studio take
 * the rest in order. The first word is the target folder and the others are filters. Each shot is
 * a name with an action, so nothing is drawn until the loop calls it. The room shots also share
 * one contact sheet, which is written last.
 */
using Farrowby.Dev.Picturing;

namespace Farrowby.Dev.Commands;

/// <summary>
/// Writes a picture of every room, overlay, movie, character and item, or of those whose names hold a given word, and a contact
/// sheet of the rooms with Tansy in them.
/// </summary>
internal sealed class ShotsCommand : ICommand
{
    /// <summary>The size of a room on the contact sheet of rooms with Tansy in them.</summary>
    private static readonly (int Width, int Height) RoomCell = (640, 360);

    public string Name => "shots";

    public string Usage => "DIR [WORD...]";

    public bool Run(Arguments arguments)
    {
        var words = arguments.Rest(least: 1);
        var content = Repository.Content;
        // The folder is created before the filters are tried, so it is there even if no shot
        // matches.
        var studio = new Studio(content, Directory.CreateDirectory(words[0]).FullName);
        // Only levels whose YAML has an "art" entry count as rooms.
        var rooms = content.Levels.Where(level => level.Value.ReadYaml()["art"] is not null);
        // A character is a folder that holds clips.yaml with a rig.svg beside it.
        var figures = content.Files.Where(file => file.FileName == "clips.yaml" && file.Resolve("rig.svg") is not null);
        var sheet = new ContactSheet(columns: 4, rowsPerPage: 5, RoomCell);
        List<(string Name, Action<string> Shoot)> shots =
        [
            .. rooms.Select(level => Shot($"room-{FolderName(level.Value)}", name => studio.ShootRoom(level.Key, name, sheet))),
            .. Yaml(content, Overlays.Folder).Select(file => Shot($"overlay-{file.Name}", name => studio.ShootOverlay(file, name))),
            .. Yaml(content, "Movies/").Select(file => Shot($"movie-{file.Name}", name => studio.ShootMovie(file, name))),
            .. figures.Select(file => Shot($"character-{FolderName(file)}", name => studio.ShootCharacter(file, name))),
            Shot("gallery", studio.ShootGallery),
            Shot("items", name => studio.ShootItems(Yaml(content, "InventoryItemPrefabs/"), name)),
        ];
        // The words are compared, with case, to the full shot name, prefix included: "overlay-"
        // picks all overlays, while "mill" picks "room-mill" and "movie-mill" alike.
        shots.RemoveAll(shot => words.Count > 1 && !words.Skip(1).Any(shot.Name.Contains));
        if (shots.Count == 0)
        {
            throw new UsageException("nothing has such a word in its name");
        }

        foreach (var (name, shoot) in shots)
        {
            shoot(name);
            Console.WriteLine(name);
        }

        // Only room shots are given the sheet, so without one there is nothing to write.
        if (shots.Any(shot => shot.Name.StartsWith("room-", StringComparison.Ordinal)))
        {
            sheet.Write(Path.Combine(words[0], "rooms-with-tansy"));
        }

        return true;
    }

    /// <summary>
    /// Gives the lambdas above their delegate type, which a bare tuple inside Select could not
    /// infer.
    /// </summary>
    private static (string, Action<string>) Shot(string name, Action<string> shoot) => (name, shoot);

    private static string FolderName(ContentFile file) => Path.GetFileName(file.Folder);

    private static IEnumerable<ContentFile> Yaml(ContentLibrary content, string prefix) =>
        content.Resources.FilesUnder(prefix).Where(file => file.Extension == ".yaml");
}
