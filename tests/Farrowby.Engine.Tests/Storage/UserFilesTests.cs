/*
 * Checks UserFiles, which answers with a bool or null and a LastFault where the storage beneath it
 * throws. Most tests use a real FolderStorage in a subfolder named player, with a file called
 * secret outside it whose text must still be "mine" at the end. That shows whether a bad name or a
 * planted link led out of the folder. The last test puts an in-memory disk under UserFiles
 * instead, to break a write halfway.
 */
namespace Farrowby.Engine.Tests.Storage;

public sealed class UserFilesTests : IDisposable
{
    private readonly TempContent home = new();
    private readonly UserFiles files;
    private readonly List<string> log = [];

    public UserFilesTests() => files = new UserFiles(new FolderStorage(home.PathTo("player")), log.Add);

    public void Dispose() => home.Dispose();

    [Fact]
    public void FilesAreWrittenReplacedSetAsideAndDeletedInARealFolder()
    {
        Assert.Null(files.Read("SAV1"));
        // Each round replaces a longer file with a shorter one, so a leftover 9 would show, then
        // sets it aside. The numbers count up: damaged-1 holds [1] and damaged-2 holds [2]. After
        // the delete the folder must contain damaged-2 and nothing else, no draft either.
        foreach (var content in new byte[] { 1, 2 })
        {
            Assert.True(files.Write("SAV1", [9, 9]) && files.Write("SAV1", [content]) && files.SetAside("SAV1"));
        }

        Assert.Equal([1], files.Read("SAV1.damaged-1"));
        Assert.True(files.Delete("SAV1.damaged-1"));
        Assert.Equal(["SAV1.damaged-2"], Directory.GetFiles(home.PathTo("player")).Select(Path.GetFileName));
    }

    [Fact]
    public void NoNameLeadsOutOfTheFolder()
    {
        var secret = home.With("secret", "mine").Secret;
        // This makes the player folder, so that the names below are not refused merely because
        // there is no folder yet.
        files.Write("first", []);

        Assert.All(["../secret", @"..\secret", secret, "..", "", "C:secret"], name =>
        {
            Assert.Null(files.Read(name));
            Assert.False(files.Write(name, [1]));
            // The answer is not compared here; that the secret can still be read afterwards is the
            // check.
            files.Delete(name);
        });
        Assert.Equal("mine", File.ReadAllText(secret));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsAnAnswerNotAnException()
    {
        // A plain file takes the folder's name, so the folder cannot be created.
        home.With("player", "in the way");

        Assert.False(files.Write("SAV1", [1]));
    }

    [Theory]
    [MemberData(nameof(TempContent.NotFiles), MemberType = typeof(TempContent))]
    public async Task WhatIsNotAPlainFileIsNeitherReadNorWrittenThroughButSetAside(string kind)
    {
        var secret = home.With("secret", "mine").Secret;
        files.Write("first", []);
        home.Plant(kind, "player/prefs");
        // SAV0.new is the name under which a write to SAV0 first puts its draft, so the planted
        // thing stands right in the way of the save.
        home.Plant(kind, "player/SAV0.new");

        // Opening something that is not a plain file can block for good, so the read runs on
        // another thread and the test gives up after ten seconds.
        Assert.Null(await Task.Run(() => files.Read("prefs")).WaitAsync(TimeSpan.FromSeconds(10)));

        Assert.True(files.Write("SAV0", [1]), "What has the draft's name is set aside, never written through, and the save made.");
        Assert.Equal([1], files.Read("SAV0"));
        Assert.True(files.Exists("SAV0.new.damaged-1") && !files.Exists("SAV0.new"));
        // The first save left no draft behind, so the second finds nothing to set aside and no
        // damaged-2 appears.
        Assert.True(files.Write("SAV0", [2]) && !files.Exists("SAV0.new.damaged-2"));

        if (kind == "folder")
        {
            Assert.False(files.Write("prefs", [3]), "A folder is never replaced by a file.");
            Assert.Equal(StorageFault.NotAFile, files.LastFault);
            Assert.False(files.Delete("prefs"), "Nor is it deleted as one.");
            Assert.Equal(StorageFault.NotAFile, files.LastFault);
        }

        // Entries from the steps above are dropped, so the empty log speaks for the next line
        // alone: setting aside and writing anew are no faults. NotFilesSetAside still lists both
        // names, in the order they were moved.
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
        var secret = home.With("secret", "mine").Secret;
        files.Write("first", []);
        home.Plant("link to a file outside", "player/SAV0");

        // The link itself is what gets replaced. Writing through it would have put [1] into the
        // secret.
        Assert.True(files.Write("SAV0", [1], keepOldAs: "SAV0.previous"));
        Assert.Equal([1], files.Read("SAV0"));
        Assert.Equal("mine", File.ReadAllText(secret));
    }

    [Fact]
    public async Task AHeldFileFollowsNoLinkNotEvenOneLaidInItsPlaceAsItIsTaken()
    {
        var storage = new FolderStorage(home.PathTo("player"));
        var location = home.PathTo("player/running.lock");
        var target = home.PathTo("made through a link");
        Directory.CreateDirectory(home.PathTo("player"));
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(2));

        // Another hand lays a dangling link at the name and takes it away, over and over.
        var planter = Task.Run(() =>
        {
            // The loop ends after two seconds, or early once the target exists, since that alone
            // proves that a link was followed.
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
                // Hold may also return null, which does not count as held. Each file is released
                // at the end of its turn, so the two loops keep meeting at the name.
                held += file is null ? 0 : 1;
            }
            catch (IOException refused) when (refused is NotAFileException or FileNotFoundException)
            {
                // The link was seen, or the name went as it was taken.
            }
        }

        await planter;
        Assert.False(File.Exists(target), "Holding the name made the file that a link there led to.");
        // Without at least one successful hold the missing target would prove nothing.
        Assert.True(held > 0);
    }

    /// <summary>
    /// Pairs what a disk may throw with the fault to be reported. The full-disk cases differ in
    /// code and wording but must all come out as Full. The hexadecimal code is larger than an int
    /// can hold, hence the unchecked cast.
    /// </summary>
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
        // Leaves [4, 5, 6] as SAV1 and [1, 2, 3] as SAV1.previous. The failed write must change
        // neither, and a count of two files shows that its half-written draft was removed.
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
                // Of the four bytes in the test, two are stored before the exception, so a draft
                // is really there to be cleaned up.
                disk.Files[name] = bytes[..(bytes.Length / 2)].ToArray();
                throw fault;
            }

            disk.Write(name, bytes);
        }

        public void Rename(string name, string newName) => disk.Rename(name, newName);

        /// <summary>
        /// Takes the entry straight out of Files, whatever FailWrites says, so that the draft can
        /// be removed while writes still fail.
        /// </summary>
        public void Delete(string name) => disk.Files.Remove(name);
    }
}
