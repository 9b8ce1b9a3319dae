namespace Farrowby.Engine.Content;

/// <summary>One file of a <see cref="ContentLibrary"/>.</summary>
public sealed class ContentFile
{
    private readonly string diskPath;

    internal ContentFile(ContentLibrary library, string path, string diskPath)
    {
        Library = library;
        Path = path;
        this.diskPath = diskPath;
    }

    public ContentLibrary Library { get; }

    /// <summary>The path from the content folder, with forward slashes.</summary>
    public string Path { get; }

    public string Folder => Path[..Math.Max(0, Path.LastIndexOf('/'))];

    public string FileName => System.IO.Path.GetFileName(Path);

    /// <summary>The file name without its extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Extension => System.IO.Path.GetExtension(Path);

    public Stream Open() => File.OpenRead(diskPath);

    public byte[] ReadBytes() => File.ReadAllBytes(diskPath);

    public string ReadText() => File.ReadAllText(diskPath);

    /// <summary>The file as YAML, parsed once.</summary>
    public ContentNode ReadYaml() => Library.Cached(this, () => YamlReader.Read(this));

    /// <summary>The file that a path written in this one means: from this folder, or after "/" from the content folder.</summary>
    public ContentFile? Resolve(string path)
    {
        var steps = path.StartsWith('/') ? [] : Folder.Split('/', StringSplitOptions.RemoveEmptyEntries).ToList();
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == ".." && steps.Count > 0)
            {
                steps.RemoveAt(steps.Count - 1);
            }
            else if (step != ".")
            {
                steps.Add(step);
            }
        }

        return Library.FindFile(string.Join('/', steps));
    }

    public ContentException Error(int line, string problem) => new(Path, line, problem);

    public override string ToString() => Path;
}
