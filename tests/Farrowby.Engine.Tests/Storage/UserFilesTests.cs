namespace Farrowby.Engine.Tests.Storage;

public sealed class UserFilesTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory().FullName;
    private readonly UserFiles files;

    public UserFilesTests() => files = new UserFiles(new FolderStorage(Path.Combine(home, "player")));

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void FilesAreWrittenReplacedSetAsideAndDeletedInARealFolder()
    {
        Assert.Null(files.Read("SAV1"));
        foreach (var content in new byte[] { 1, 2 })
        {
            Assert.True(files.Write("SAV1", [9, 9]) && files.Write("SAV1", [content]) && files.SetAside("SAV1"));
        }

        Assert.Equal([1], files.Read("SAV1.damaged-1"));
        Assert.True(files.Delete("SAV1.damaged-1"));
        Assert.Equal(["SAV1.damaged-2"], Directory.GetFiles(Path.Combine(home, "player")).Select(Path.GetFileName));
    }

    [Fact]
    public void NoNameLeadsOutOfTheFolder()
    {
        var secret = Path.Combine(home, "secret");
        File.WriteAllText(secret, "mine");
        files.Write("first", []);

        Assert.All(["../secret", @"..\secret", secret, "..", "", "C:secret"], name =>
        {
            Assert.Null(files.Read(name));
            Assert.False(files.Write(name, [1]));
            files.Delete(name);
        });
        Assert.Equal("mine", File.ReadAllText(secret));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsAnAnswerNotAnException()
    {
        File.WriteAllText(Path.Combine(home, "player"), "in the way");

        Assert.False(files.Write("SAV1", [1]));
    }
}
