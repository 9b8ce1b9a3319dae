using System.Diagnostics;
using System.Net.Sockets;

namespace Farrowby.Engine.Tests.Storage;

public sealed class UserFilesTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory().FullName;
    private readonly UserFiles files;
    private readonly List<string> log = [];
    private readonly List<Socket> sockets = [];

    public UserFilesTests() => files = new UserFiles(new FolderStorage(Path.Combine(home, "player")), log.Add);

    public void Dispose()
    {
        sockets.ForEach(socket => socket.Dispose());
        Directory.Delete(home, recursive: true);
    }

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

    /// <summary>What an unlucky or a malicious hand can leave in the folder under a file's name.</summary>
    public static TheoryData<string> NotFiles => ["link to a file outside", "link to an endless device", "dangling link", "pipe",
        "socket", "folder", "file too large"];

    [Theory]
    [MemberData(nameof(NotFiles))]
    public async Task WhatIsNotAPlainFileIsNeitherReadNorWrittenThroughButSetAside(string kind)
    {
        var secret = Path.Combine(home, "secret");
        File.WriteAllText(secret, "mine");
        files.Write("first", []);
        Plant(kind, "prefs");
        Plant(kind, "SAV0.new");

        Assert.Null(await Task.Run(() => files.Read("prefs")).WaitAsync(TimeSpan.FromSeconds(10)));

        Assert.True(files.Write("SAV0", [1]), "What has the draft's name is set aside, never written through, and the save made.");
        Assert.Equal([1], files.Read("SAV0"));
        Assert.True(files.Exists("SAV0.new.damaged-1") && !files.Exists("SAV0.new"));
        Assert.True(files.Write("SAV0", [2]) && !files.Exists("SAV0.new.damaged-2"));

        if (kind == "folder")
        {
            Assert.False(files.Write("prefs", [3]), "A folder is never replaced by a file.");
            Assert.Equal(StorageFault.NotAFile, files.LastFault);
            Assert.False(files.Delete("prefs"), "Nor is it deleted as one.");
            Assert.Equal(StorageFault.NotAFile, files.LastFault);
        }

        log.Clear();
        Assert.True(files.SetAside("prefs") && files.Write("prefs", [3]));
        Assert.Empty(log);
        Assert.Equal(["SAV0.new", "prefs"], files.NotFilesSetAside);
        Assert.Equal([3], files.Read("prefs"));
        Assert.Equal("mine", File.ReadAllText(secret));
    }

    [Fact]
    public void AFileInPlaceOfALinkReplacesTheLinkAndNotWhatItLeadsTo()
    {
        var secret = Path.Combine(home, "secret");
        File.WriteAllText(secret, "mine");
        files.Write("first", []);
        File.CreateSymbolicLink(Path.Combine(home, "player", "SAV0"), secret);

        Assert.True(files.Write("SAV0", [1], keepOldAs: "SAV0.previous"));
        Assert.Equal([1], files.Read("SAV0"));
        Assert.Equal("mine", File.ReadAllText(secret));
    }

    [Fact]
    public async Task AHeldFileFollowsNoLinkNotEvenOneLaidInItsPlaceAsItIsTaken()
    {
        var storage = new FolderStorage(Path.Combine(home, "player"));
        var location = Path.Combine(home, "player", "running.lock");
        var target = Path.Combine(home, "made through a link");
        Directory.CreateDirectory(Path.Combine(home, "player"));
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(2));

        // Another hand lays a dangling link at the name and takes it away, over and over.
        var planter = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested && !File.Exists(target))
            {
                try
                {
                    File.CreateSymbolicLink(location, target);
                }
                catch (IOException)
                {
                    // The holder's own file is there.
                }

                File.Delete(location);
            }
        });
        var held = 0;
        while (!planter.IsCompleted)
        {
            try
            {
                using var file = storage.Hold("running.lock");
                held += file is null ? 0 : 1;
            }
            catch (IOException refused) when (refused is NotAFileException or FileNotFoundException)
            {
                // The link was seen, or the name went as it was taken.
            }
        }

        await planter;
        Assert.False(File.Exists(target), "Holding the name made the file that a link there led to.");
        Assert.True(held > 0);
    }

    private void Plant(string kind, string name)
    {
        var path = Path.Combine(home, "player", name);
        switch (kind)
        {
            case "link to a file outside":
                File.CreateSymbolicLink(path, Path.Combine(home, "secret"));
                break;
            case "link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, Path.Combine(home, "nowhere"));
                break;
            case "pipe":
                using (var maker = Process.Start("mkfifo", [path]))
                {
                    maker.WaitForExit();
                }

                break;
            case "socket":
                // Kept open, as a socket file goes with its socket.
                sockets.Add(new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified));
                sockets[^1].Bind(new UnixDomainSocketEndPoint(path));
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                using (var file = File.Create(path))
                {
                    file.SetLength(FolderStorage.LargestFile + 1);
                }

                break;
        }
    }

    public static TheoryData<Exception, StorageFault> Faults => new()
    {
        { new IOException("No space left on device", 28), StorageFault.Full },
        { new IOException("Disk quota exceeded", 122), StorageFault.Full },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), StorageFault.Full },
        { new IOException("Read-only file system", 30), StorageFault.Refused },
        { new UnauthorizedAccessException("Access to the path is denied."), StorageFault.Refused },
        { new IOException("Input/output error", 5), StorageFault.Other },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AWriteCutOffByTheDiskSaysWhyAndLeavesTheOldFileAndNoDraft(Exception fault, StorageFault expected)
    {
        var disk = new MemoryStorage();
        var files = new UserFiles(new CutOffStorage(disk, fault));
        Assert.True(files.Write("SAV1", [1, 2, 3]) && files.Write("SAV1", [4, 5, 6], keepOldAs: "SAV1.previous"));

        disk.FailWrites = true;
        Assert.False(files.Write("SAV1", [7, 8, 9, 10], keepOldAs: "SAV1.previous"));
        var told = files.LastFault;
        disk.FailWrites = false;

        Assert.Equal(expected, told);
        Assert.Equal((byte[][])[[4, 5, 6], [1, 2, 3]], [disk.Files["SAV1"], disk.Files["SAV1.previous"]]);
        Assert.Equal(2, disk.Files.Count);
        Assert.True(files.Write("SAV1", [7]));
        Assert.Equal(StorageFault.None, files.LastFault);
    }

    /// <summary>A disk that, while it fails, takes half of what is written before it gives up, as a full disk does.</summary>
    private sealed class CutOffStorage(MemoryStorage disk, Exception fault) : IStorage
    {
        public bool Exists(string name) => disk.Exists(name);

        public byte[] Read(string name) => disk.Read(name);

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            if (disk.FailWrites)
            {
                disk.Files[name] = bytes[..(bytes.Length / 2)].ToArray();
                throw fault;
            }

            disk.Write(name, bytes);
        }

        public void Rename(string name, string newName) => disk.Rename(name, newName);

        public void Delete(string name) => disk.Files.Remove(name);
    }
}
