/*
 * Checks the store that keeps saves in files: the form of a slot, recovery from damaged files, the
 * directory of names and levels, deletion, and loading that takes time. The disk is held in memory
 * and outlives a Start, so starting again on the same disk stands for closing and reopening the
 * program. TFPlayerPrefs.Store is static, so a test must call Start before it uses Backend or
 * saves anything.
 */
using System.Text;
using static Farrowby.Game.Tests.State.StoreBench;

namespace Farrowby.Game.Tests.State;

public sealed class FileBackendTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each begins with an empty disk.
    /// </summary>
    private readonly MemoryStorage disk = new();

    /// <summary>
    /// Looked up at each use, so it follows the latest Start. The cast holds only while the store
    /// is a BackendGameStore.
    /// </summary>
    private static ISaveBackendInterface Backend => ((BackendGameStore)TFPlayerPrefs.Store).Backend;

    [Fact]
    public void ASlotIsOnePlainJsonRecord()
    {
        Start(StoreKind.Files, disk);
        Backend.SetString("motto", "Onward");
        Backend.SetFloat("tilt", 0.5f);
        Backend.SetFlag("gotMap", true);

        Backend.SaveGame("Quay", "Quay");

        // The flag is written among the ints as 1. The second literal starts with a space because
        // a raw string cannot open with a quote straight after its delimiter, and Trim, which
        // applies to that literal alone, takes the space off again.
        Assert.Equal(
            """{"ID":"Quay","InLevel":-1,"TimeStamp":"2026/01/01 12:00:00","stringItems":[{"key":"motto","value":"Onward"}],"""
            + """ "intItems":[{"key":"gotMap","value":1}],"floatItems":[{"key":"tilt","value":0.5}]}""".Trim(),
            TextOf("saveGameNo0"));
    }

    [Theory]
    [InlineData(StoreKind.Files, "{\"ID\":\"")]
    [InlineData(StoreKind.Files, "{\"intItems\":null}")]
    [InlineData(StoreKind.Files, "{\"stringItems\":[{\"key\":\"a\",\"value\":null}]}")]
    [InlineData(StoreKind.AsyncFiles, "null")]
    public void ADamagedDirectoryIsSetAsideAndCostsNoSave(StoreKind kind, string damage)
    {
        Start(kind, disk);
        TFPlayerPrefs.GeneralSetInt(SettingKeys.VolumeMusic, 4);
        Save("A", coins: 1);
        Save("B", coins: 2);
        // Only the directory is damaged, after both saves, so the slots are still whole and the
        // names can be recovered from them.
        disk.Files[SaveBackend.GeneralFile] = Encoding.UTF8.GetBytes(damage);

        var world = Start(kind, disk);
        // Saving before the checks is deliberate: a directory that had forgotten its slots would
        // put C in the first one, over A.
        Save("C", coins: 3);

        Assert.Equal(StorageNotice.Damaged.In(Languages.English), world.Notices.Current);
        Assert.Equal(damage, TextOf("saveGameGeneral.damaged-1"));
        Assert.Equal((1, 2, 3), (CoinsIn("A"), CoinsIn("B"), CoinsIn("C")));
        Assert.Equal(4, TFPlayerPrefs.GeneralGetInt(SettingKeys.VolumeMusic));
    }

    [Theory]
    [InlineData(StoreKind.Files)]
    [InlineData(StoreKind.AsyncFiles)]
    public void ADamagedSlotLeavesTheRunningGameAlone(StoreKind kind)
    {
        var world = Start(kind, disk);
        Save("A", coins: 1);
        // This 2 is never saved, while slot A held 1. A load that failed halfway could leave 1 or
        // 0, so finding 2 shows that the running game was not touched.
        TFPlayerPrefs.SetInt("coins", 2);
        disk.Files["saveGameNo0"] = [.. "{"u8];

        TFPlayerPrefs.LoadGame("A");

        Assert.Equal((2, StorageNotice.NotLoaded.In(Languages.English)), (TFPlayerPrefs.GetInt("coins"), world.Notices.Current));
    }

    [Fact]
    public void ABadLevelEntryDoesNotShiftTheLaterOnes()
    {
        Start(StoreKind.Files, disk);
        Backend.SetGeneralInt("InternalNoOfSaves", 3);
        Backend.SetGeneralString("InternalNameOfSaves", "A|B|C");
        // Names and levels are matched by position. The unreadable middle entry must become -1 in
        // its own place; if it were dropped, B would be given C's level 9.
        Backend.SetGeneralString("InternalLevelOfSaves", "4|oops|9");

        Backend.InitializeSaves();

        Assert.Equal([4, -1, 9], new[] { "A", "B", "C" }.Select(Backend.GetLevelNoByName));
    }

    [Fact]
    public void SavingAgainBringsTheDirectoryUpToDate()
    {
        var game = GameSession.InRoom(Fixture.Yard, Fixture.Options() with { Profile = ProfileFor(StoreKind.Files) }).Settled();
        Save("A", coins: 1);
        // The second save uses the same name from another room, so the directory must replace the
        // level it recorded first.
        game.GoTo(Fixture.Shed);
        Save("A", coins: 2);

        Start(StoreKind.Files, game.Storage);

        Assert.Equal(Fixture.Shed, Backend.GetLevelNoByName("A"));
    }

    [Theory]
    [InlineData("New", "A")]
    [InlineData("B", "A")]
    [InlineData("New", "Left|Right")]
    public void ANameThatWouldMuddleTheDirectoryIsRefused(string name, string newName)
    {
        Start(StoreKind.Files, disk);
        Save("A", coins: 1);
        Save("B", coins: 2);

        // The rows are a new save under a taken name, a rename onto another save's name, and a
        // name holding the bar that separates names in the directory. A refusal must leave both
        // the list and the contents as they were.
        Assert.False(Save(name, coins: 3, newName));

        Assert.Equal(["B", "A"], TFPlayerPrefs.GetWrittenSaves());
        Assert.Equal((1, 2), (CoinsIn("A"), CoinsIn("B")));
    }

    [Theory]
    [InlineData(StoreKind.Files, 4)]
    [InlineData(StoreKind.AsyncFiles, 0)]
    public void DeletingAllForgetsTheSlotsAndTheGame(StoreKind kind, int volumeAfterwards)
    {
        Start(kind, disk);
        TFPlayerPrefs.GeneralSetInt(SettingKeys.VolumeMusic, 4);
        Save("A", coins: 1);

        TFPlayerPrefs.GeneralDeleteAll();

        // Starting again shows that the deletion reached the disk and not just memory. The music
        // volume survives with Files, but reads 0 with AsyncFiles.
        Start(kind, disk);
        Assert.Equal((false, 0), (TFPlayerPrefs.SaveGamesExist(), TFPlayerPrefs.GetInt("coins")));
        Assert.Equal(volumeAfterwards, TFPlayerPrefs.GeneralGetInt(SettingKeys.VolumeMusic));
    }

    [Fact]
    public void WhileTheFilesAreOnTheirWayTheLogoWaitsAndNothingIsWritten()
    {
        Start(StoreKind.Files, disk);
        Save("A", coins: 1);
        var game = new GameSession(Fixture.Options() with { Profile = ProfileFor(StoreKind.AsyncFiles), Storage = disk });
        var handler = new SlowHandler();
        // The store is replaced before the game has run, so its requests for files go to the slow
        // handler and stay unanswered until Deliver.
        TFPlayerPrefs.Store = new BackendGameStore(new NewSaveBackendAsync(handler));

        game.Wait(10);
        TFPlayerPrefs.SetInt("early", 1);
        Assert.False(TFPlayerPrefs.GeneralSave());
        Assert.Equal(Level.Logo, game.World.Level);

        handler.Deliver();
        game.WaitUntil(() => game.World.Level == Level.Start, seconds: 2);
        // The coins come from the disk and "early" was set while waiting, so the late files must
        // be merged with what the game already holds.
        Assert.Equal((1, 1), (TFPlayerPrefs.GetInt("coins"), TFPlayerPrefs.GetInt("early")));
        Assert.Null(game.World.Notices.Current);
    }

    private string TextOf(string file) => Encoding.UTF8.GetString(disk.Files[file]);

    /// <summary>
    /// Delays only LoadAsync, by noting the names until Deliver passes them on in the order asked.
    /// The other calls go straight through to the real handler.
    /// </summary>
    private sealed class SlowHandler : ISaveDataHandlerInterface
    {
        private readonly SaveDataHandlerTest files = new();
        private readonly List<string> requested = [];

        public void Initialize() => files.Initialize();

        public bool Save(string dataToSave, string filename) => files.Save(dataToSave, filename);

        public bool Load(out string outputData, string filename) => files.Load(out outputData, filename);

        public bool SetAside(string filename) => files.SetAside(filename);

        public void LoadAsync(string filename) => requested.Add(filename);

        public void Deliver() => requested.ForEach(files.LoadAsync);
    }
}
