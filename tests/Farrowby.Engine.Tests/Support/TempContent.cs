namespace Farrowby.Engine.Tests;

/// <summary>A content folder written for one test, and removed after it.</summary>
public sealed class TempContent : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("farrowby-content-");

    public string Folder => folder.FullName;

    public TempContent With(string path, string text)
    {
        var file = Path.Combine(Folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return this;
    }

    public World NewWorld() => new(new WorldOptions { Content = new ContentLibrary(Folder), Assemblies = [typeof(TempContent).Assembly] });

    /// <summary>A world after the first frame of level 1, whose objects these are.</summary>
    public World Play(string objects)
    {
        var world = With("rooms/01-test/scene.yaml", "objects:\n  " + objects.ReplaceLineEndings("\n  ")).NewWorld();
        world.LoadLevel(1);
        world.Step(0f);
        return world;
    }

    public void Dispose() => folder.Delete(recursive: true);
}
