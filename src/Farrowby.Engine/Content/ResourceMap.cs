using System.IO.Enumeration;

namespace Farrowby.Engine.Content;

/// <summary>
/// Leads from the resource paths that code asks for to files, by the rules of "resources.yaml". A path with a "*" lists
/// folders, in which the file named like the starred text is taken; any other path names its file.
/// </summary>
public sealed class ResourceMap
{
    private readonly Dictionary<string, (ContentFile File, string? Part)> single = [];
    private readonly List<(string Prefix, string Suffix, ILookup<string, ContentFile> Files)> patterns = [];

    internal ResourceMap(ContentLibrary library)
    {
        foreach (var (path, target) in library.FindFile("resources.yaml")?.ReadYaml().Entries ?? [])
        {
            if (path.Text.Split('*') is [var prefix, var suffix])
            {
                var folders = target.OneOrMany.Select(folder => folder.Text).ToList();
                var files = library.Files.Where(file => folders.Exists(folder => IsIn(file, folder)));
                patterns.Add((prefix, suffix, files.ToLookup(file => Slug.Of(file.Name))));
            }
            else
            {
                single[path.Text] = target.AsFileAndPart();
            }
        }

        // "Audio/DE/*" is more exact than "Audio/*", and "Notes/*_sub" than "Notes/*".
        patterns.Sort((a, b) => (b.Prefix.Length, b.Suffix.Length).CompareTo((a.Prefix.Length, a.Suffix.Length)));
    }

    /// <summary>The files that are named by a path of their own.</summary>
    public IEnumerable<(ContentFile File, string? Part)> NamedFiles => single.Values;

    /// <summary>Each file that can never be found, because another answers to the same resource path.</summary>
    public IEnumerable<(ContentFile Hidden, ContentFile Found)> Clashes => patterns
        .SelectMany(pattern => pattern.Files)
        .SelectMany(namesakes => namesakes.GroupBy(file => file.Extension))
        .SelectMany(files => files.Skip(1).Select(file => (file, files.First())));

    /// <summary>
    /// The file and part that a resource path leads to, if it has one of these extensions (each with its dot); null if none does.
    /// </summary>
    public (ContentFile File, string? Part)? Find(string path, IReadOnlyList<string> extensions)
    {
        if (single.TryGetValue(path, out var named))
        {
            return extensions.Contains(named.File.Extension) ? named : null;
        }

        foreach (var (prefix, suffix, files) in patterns)
        {
            if (path.Length >= prefix.Length + suffix.Length
                && path.StartsWith(prefix, StringComparison.Ordinal)
                && path.EndsWith(suffix, StringComparison.Ordinal))
            {
                var name = Slug.Of(path[prefix.Length..^suffix.Length]);
                return files[name].FirstOrDefault(file => extensions.Contains(file.Extension)) is { } file ? (file, null) : null;
            }
        }

        return null;
    }

    /// <summary>Every file that the rule for paths beginning with <paramref name="prefix"/> can lead to.</summary>
    public IEnumerable<ContentFile> FilesUnder(string prefix) =>
        patterns.Where(pattern => pattern.Prefix == prefix).SelectMany(pattern => pattern.Files).SelectMany(files => files);

    private static bool IsIn(ContentFile file, string folderPattern) =>
        FileSystemName.MatchesSimpleExpression(folderPattern, file.Folder, ignoreCase: false);
}
