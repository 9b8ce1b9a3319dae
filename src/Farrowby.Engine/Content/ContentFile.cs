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

    internal ContentLibrary Library { get; }

    /// <summary>The path from the content folder, with forward slashes.</summary>
    public string Path { get; }

    /// <summary>The folder of <see cref="Path"/>, without a slash at its end; "" for a file at the top.</summary>
    public string Folder => Path[..Math.Max(0, Path.LastIndexOf('/'))];

    /// <summary>The file's name with its extension, without its folder.</summary>
    public string FileName => System.IO.Path.GetFileName(Path);

    /// <summary>The file name without its extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>The extension with its dot, as ".yaml".</summary>
    public string Extension => System.IO.Path.GetExtension(Path);

    internal Stream Open() => File.OpenRead(diskPath);

    internal byte[] ReadBytes() => File.ReadAllBytes(diskPath);

    /// <summary>The whole file as text, read from the disk at each call.</summary>
    public string ReadText() => File.ReadAllText(diskPath);

    /// <summary>The file as YAML, parsed once.</summary>
    public ContentNode ReadYaml() => Library.Cached(this, () => YamlReader.Read(this));

    /// <summary>
    /// The file as YAML, parsed afresh and not kept: for a file that is read once into something else, whose tree would
    /// otherwise stay in memory for as long as the program runs.
    /// </summary>
    public ContentNode ParseYaml() => YamlReader.Read(this);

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

    /// <summary>A fault at a line of this file (from 1), to be thrown.</summary>
    public ContentException Error(int line, string problem) => new(Path, line, problem);

    /// <summary>The file's <see cref="Path"/>.</summary>
    public override string ToString() => Path;
}
