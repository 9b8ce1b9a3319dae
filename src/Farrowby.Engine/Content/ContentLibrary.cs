using System.Collections.Concurrent;

namespace Farrowby.Engine.Content;

/// <summary>
/// The content folder, and the assets read from it so far; safe to share between worlds and threads. Names are only ever
/// looked up in a list of the files that are there, so none can lead out of the folder.
/// </summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, ContentFile> files = [];
    private readonly SortedDictionary<int, ContentFile> levels = [];
    private readonly ConcurrentDictionary<(Type Kind, object Key), Lazy<object>> cache = new();

    /// <summary>Lists the files of the folders at once; nothing is read from them until it is asked for.</summary>
    /// <param name="folders">
    /// Folders laid over each other; of two files with one path, or two scenes with one number, the first counts.
    /// </param>
    public ContentLibrary(params IEnumerable<string> folders)
    {
        foreach (var folder in folders)
        {
            foreach (var diskPath in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                Add(new ContentFile(this, Path.GetRelativePath(folder, diskPath).Replace('\\', '/'), diskPath));
            }
        }
    }

    internal static ContentLibrary Empty { get; } = new();

    /// <summary>Every file of every folder, one for each path.</summary>
    public IReadOnlyCollection<ContentFile> Files => files.Values;

    /// <summary>The scene files by level number: each "scene.yaml" in a folder whose name begins with a number.</summary>
    public IReadOnlyDictionary<int, ContentFile> Levels => levels;

    /// <summary>The rules of "resources.yaml", read when first asked for; with no such file, no path is found.</summary>
    public ResourceMap Resources => Cached(this, () => new ResourceMap(this));

    /// <summary>The file at a path from the content folder ("rooms/kitchen/scene.yaml"); null if there is none.</summary>
    public ContentFile? FindFile(string path) => files.GetValueOrDefault(path);

    /// <summary>
    /// The asset that the file or its part holds, read at the first call and the same object after; a fault throws a <see
    /// cref="ContentException"/> at each call.
    /// </summary>
    public T Load<T>(ContentFile file, string? part = null)
        where T : class, IAsset<T> => Cached((file, part), () => T.Read(file, part));

    /// <summary>The asset that "resources.yaml" gives for a resource path, if any.</summary>
    public T? FindResource<T>(string resourcePath)
        where T : class, IAsset<T> =>
        Resources.Find(resourcePath, T.Extensions) is var (file, part) ? Load<T>(file, part) : null;

    /// <summary>Something worked out from the content, made once for each type and key.</summary>
    public T Cached<T>(object key, Func<T> make)
        where T : class => (T)cache.GetOrAdd((typeof(T), key), static (_, make) => new Lazy<object>(make), make).Value;

    private void Add(ContentFile file)
    {
        if (files.TryAdd(file.Path, file)
            && file.FileName == "scene.yaml"
            && int.TryParse(Path.GetFileName(file.Folder).Split('-')[0], out var level))
        {
            levels.TryAdd(level, file);
        }
    }
}
