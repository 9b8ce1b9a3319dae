/*
 * Puts the save slots through restarts, failing disks, damaged files and full stores, mostly once
 * for each kind of store. The game's data is reached through the static TFPlayerPrefs, while the
 * files lie in a MemoryStorage that outlives the worlds. Calling Start again with the same disk is
 * a restart: what follows can rely only on what was written. Save stores a game with a number of
 * coins, and CoinsIn loads a save before it answers, so whatever is read after it belongs to that
 * save.
 */
using static Farrowby.Game.Tests.State.StoreBench;

namespace Farrowby.Game.Tests.State;

/// <summary>What holds whichever store keeps the game.</summary>
public sealed class SaveSlotTests
{
    /// <summary>
    /// New for each test, but shared by the worlds started within it.
    /// </summary>
    private readonly MemoryStorage disk = new();

    /// <summary>
    /// Built from the enum, so a new kind of store joins the tests by itself. Public, because the
    /// panel's tests draw on it too.
    /// </summary>
    public static TheoryData<StoreKind> Stores => [.. Enum.GetValues<StoreKind>()];

    [Theory]
    [MemberData(nameof(Stores))]
    public void ALoadAfterARestartReplacesTheGameAndLeavesTheSettings(StoreKind kind)
    {
        Start(kind, disk);
        // Quotes, a comma and a fraction without an exact binary form, to show that writing and
        // reading alter neither text nor number.
        TFPlayerPrefs.SetString("motto", "Fragile, \"this\" way up");
        TFPlayerPrefs.SetFloat("tilt", 0.1f);
        Save("Quay", coins: 3);
        // Set after "Quay" was saved, so loading "Quay" has to remove it again. The music volume
        // goes through the general setters and must outlast the load.
        TFPlayerPrefs.SetInt("later", 1);
        TFPlayerPrefs.GeneralSetInt(SettingKeys.VolumeMusic, 4);
        Save("Pub", coins: 7);

        Start(kind, disk);

        Assert.Equal(["Pub", "Quay"], TFPlayerPrefs.GetWrittenSaves());
        // Loads "Quay"; the lines below then read from that game and would fail if they came
        // first.
        Assert.Equal(3, CoinsIn("Quay"));
        Assert.Equal(("Fragile, \"this\" way up", 0.1f), (TFPlayerPrefs.GetString("motto"), TFPlayerPrefs.GetFloat("tilt")));
        Assert.Equal((0, 4), (TFPlayerPrefs.GetInt("later"), TFPlayerPrefs.GeneralGetInt(SettingKeys.VolumeMusic)));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void OverwritingKeepsTheSlotAndTakesTheNewName(StoreKind kind)
    {
        Start(kind, disk);
        Save("A", coins: 1);
        Save("B", coins: 2);
        Save("A", coins: 3);
        // Addresses the save as A and names it C. It keeps A's slot, which is why C is still
        // listed after B although it was written last.
        Save("A", coins: 4, newName: "C");

        Start(kind, disk);

        Assert.Equal(["B", "C"], TFPlayerPrefs.GetWrittenSaves());
        Assert.Equal((2, 4), (CoinsIn("B"), CoinsIn("C")));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void ANameMayHoldEveryCharacterThatThePanelAccepts(StoreKind kind)
    {
        Start(kind, disk);
        // The 224 codes from the space on are 32 to 255. The two birds add one character of a
        // single char and one that takes a surrogate pair.
        var characters = Enumerable.Range(' ', 224).Select(code => $"{(char)code}").Append("鳥").Append("🐦");
        List<string> names = [""];
        // The panel's own rule picks the characters, so this test follows when the rule changes.
        foreach (var character in characters.Where(TFGUIDialogWindow.StringIsValid))
        {
            // As many to a name as the field takes.
            if (names[^1].Length + character.Length > SaveNames.LongestName)
            {
                names.Add("");
            }

            // Added as a whole string, so a surrogate pair is never split between two names.
            names[^1] += character;
        }

        Assert.All(names, name => Assert.True(Save(name, coins: name.Length)));

        Start(kind, disk);

        // The newest slot is listed first. Reverse is called on Enumerable because the list's own
        // Reverse works in place and returns nothing.
        Assert.Equal(Enumerable.Reverse(names), TFPlayerPrefs.GetWrittenSaves());
        Assert.All(names, name => Assert.Equal(name.Length, CoinsIn(name)));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void LoadingAnUnknownNameChangesNothing(StoreKind kind)
    {
        var world = Start(kind, disk);
        Save("A", coins: 1);
        TFPlayerPrefs.SetInt("coins", 2);

        // Names are told apart by case, so "a" is unknown although "A" exists.
        Assert.False(TFPlayerPrefs.LoadGame("a"));

        Assert.Equal(2, TFPlayerPrefs.GetInt("coins"));
        Assert.Equal(StorageNotice.NotLoaded.In(Languages.English), world.Notices.Current);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void AFailedSaveIsReportedAndDoesNotSlipInLater(StoreKind kind)
    {
        var world = Start(kind, disk);
        Save("A", coins: 1);

        disk.FailWrites = true;
        // Tries an overwrite with a new name as well as a new save, since either could leave
        // changes behind in memory.
        Assert.False(Save("A", coins: 2, newName: "Renamed"));
        Assert.False(Save("B", coins: 3));
        Assert.Equal(StorageNotice.NotSaved.In(Languages.English), world.Notices.Current);
        disk.FailWrites = false;
        // Flushes once the disk works again. Remains of the two failed saves would reach it here,
        // and the restart would show them.
        Assert.True(TFPlayerPrefs.GeneralSave());

        Start(kind, disk);
        Assert.Equal(["A"], TFPlayerPrefs.GetWrittenSaves());
        Assert.Equal(1, CoinsIn("A"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void AFailedFlushIsReportedInThePlayersLanguage(StoreKind kind)
    {
        var world = Start(kind, disk);
        // Only set in memory, as nothing is flushed before the disk fails; the notice must use it
        // all the same.
        TFPlayerPrefs.GeneralSetString(SettingKeys.SystemLanguage, Languages.French);
        disk.FailWrites = true;

        Assert.False(TFPlayerPrefs.GeneralSave());

        Assert.Equal(StorageNotice.ProgressNotWritten.In(Languages.French), world.Notices.Current);
    }

    /// <summary>
    /// Crosses each kind of store with three faults. Each fault brings two notices, because a save
    /// the player asked for and a flush of progress are reported in different words.
    /// </summary>
    public static TheoryData<StoreKind, Exception, StorageNotice, StorageNotice> FullOrLockedDisks()
    {
        var cases = new TheoryData<StoreKind, Exception, StorageNotice, StorageNotice>();
        foreach (var kind in Enum.GetValues<StoreKind>())
        {
            cases.Add(kind, new IOException("No space left on device", 28), StorageNotice.NotSavedDiskFull,
                StorageNotice.ProgressNotWrittenDiskFull);
            cases.Add(kind, new UnauthorizedAccessException("Access denied"), StorageNotice.NotSavedFolderLocked,
                StorageNotice.ProgressNotWrittenFolderLocked);
            cases.Add(kind, new NotAFileException("preferences.json.new"), StorageNotice.NotSavedNotAFile,
                StorageNotice.ProgressNotWrittenNotAFile);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(FullOrLockedDisks))]
    public void AFullDiskOrALockedFolderIsNamedAndCostsNoSave(
        StoreKind kind, Exception fault, StorageNotice onSave, StorageNotice onProgress)
    {
        var world = Start(kind, disk);
        Save("A", coins: 1);
        (disk.FailWrites, disk.WriteFault) = (true, fault);

        Assert.False(Save("A", coins: 2));
        Assert.Equal(onSave.In(Languages.English), world.Notices.Current);
        // Starts again on the failing disk, so that the next notice belongs to the flush and not
        // to the save before it.
        world = Start(kind, disk);
        TFPlayerPrefs.SetInt("coins", 3);
        Assert.False(TFPlayerPrefs.GeneralSave());
        Assert.Equal(onProgress.In(Languages.English), world.Notices.Current);

        disk.FailWrites = false;
        Start(kind, disk);
        // Neither the refused 2 nor the unwritten 3 may have replaced the saved 1.
        Assert.Equal(1, CoinsIn("A"));
    }

    /// <summary>
    /// With only the main file damaged, the previous copy is used, and it knows A but not yet B.
    /// With both damaged no save is left. Damage to the achievements leaves both saves alone.
    /// </summary>
    public static TheoryData<string[], StorageNotice, string[]> DamageAtStart => new()
    {
        { ["preferences.json"], StorageNotice.LastGoodCopyUsed, ["A"] },
        { ["preferences.json", "preferences.json.previous"], StorageNotice.StartedAfresh, [] },
        { ["achievements.json"], StorageNotice.Damaged, ["B", "A"] },
    };

    [Theory]
    [MemberData(nameof(DamageAtStart))]
    public void DamageFoundAtTheStartIsToldInThePlayersLanguage(string[] damaged, StorageNotice notice, string[] saves)
    {
        Start(StoreKind.Preferences, disk);
        TFPlayerPrefs.GeneralSetString(SettingKeys.SystemLanguage, Languages.French);
        Save("A", coins: 1);
        Save("B", coins: 2);
        foreach (var name in damaged)
        {
            // The first file is cut off, as by a crash; the others garbled, as by a failing disk.
            var bytes = disk.Files.GetValueOrDefault(name)
                ?? """{"ints": {"Borrower": 1}, "floats": {}, "strings": {}}"""u8.ToArray();
            // Half the length leaves a file that breaks off; inverting the bits of each byte
            // leaves one of the right length without readable text.
            disk.Files[name] = name == damaged[0] ? bytes[..(bytes.Length / 2)] : [.. bytes.Select(one => (byte)~one)];
        }

        var world = Start(StoreKind.Preferences, disk);

        Assert.Equal(saves, TFPlayerPrefs.GetWrittenSaves());
        // Starting afresh loses the stored language along with the saves, so only that case is
        // told in English.
        Assert.Equal(saves.Length > 0 ? notice.In(Languages.French) : notice.In(Languages.English), world.Notices.Current);
        // The next start must be silent: the damage was dealt with, not just reported.
        Assert.Null(Start(StoreKind.Preferences, disk).Notices.Current);
    }

    [Theory]
    [InlineData("cut off")]
    [InlineData("scrambled")]
    [InlineData("claiming to be 100000 pixels square")]
    [InlineData("larger than any the game makes")]
    public void ADamagedPictureIsToldOnceAndSetAsideAndItsSaveStillLoads(string damage)
    {
        var world = Start(StoreKind.Preferences, disk);
        TFPlayerPrefs.SetInt("coins", 4);
        var icon = world.Content.FindResource<Picture>("WindowIcon");
        Assert.True(TFPlayerPrefs.SaveGame("A", "A", icon));
        // Shows that the picture can be read before it is damaged, so the nulls below are due to
        // the damage.
        Assert.NotNull(TFPlayerPrefs.GetPreviewImage(0));
        var png = disk.Files["SAV0"];
        // Scrambling begins behind the eight bytes of the PNG signature, so the file still looks
        // like a PNG. The picture of 2000 is intact and only too large, while the last case
        // changes just the size that the header claims.
        disk.Files["SAV0"] = damage switch
        {
            "cut off" => png[..(png.Length / 2)],
            "scrambled" => [.. png.Select((one, at) => at is > 8 and < 64 ? (byte)~one : one)],
            "larger than any the game makes" => icon!.ToPng(2000),
            _ => WithHeaderSize(png, 100_000),
        };
        var planted = disk.Files["SAV0"];

        world = Start(StoreKind.Preferences, disk);
        Assert.Null(TFPlayerPrefs.GetPreviewImage(0));
        Assert.Equal(StorageNotice.PictureDamaged.In(Languages.English), world.Notices.Current);
        // Set aside byte for byte, not deleted.
        Assert.Equal(planted, disk.Files["SAV0.damaged-1"]);

        world = Start(StoreKind.Preferences, disk);
        Assert.Null(TFPlayerPrefs.GetPreviewImage(0));
        Assert.Null(world.Notices.Current);
        // Losing the picture must not cost the game that it belongs to.
        Assert.Equal(4, CoinsIn("A"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void APowerCutAtAnyMomentOfASaveLeavesEverySaveWhole(StoreKind kind)
    {
        var saved = false;
        // Each round lets one more change through than the last, so the power fails once at each
        // step of the save. The loop ends with the first save that succeeds.
        for (var operations = 0; !saved; operations++)
        {
            var files = new MemoryStorage();
            Start(kind, files);
            Save("A", coins: 1);
            Save("B", coins: 2);
            // The two saves were made on the sound disk; only the world that overwrites B gets the
            // dying one. The restart below reads the files underneath, as they were left.
            Start(kind, new DyingStorage(files, operations));
            saved = Save("B", coins: 3);

            Start(kind, files);

            Assert.Equal(["B", "A"], TFPlayerPrefs.GetWrittenSaves());
            Assert.Equal(1, CoinsIn("A"));
            // A save reported as done must hold 3. One reported as failed may hold 2 or 3, since
            // the power can go after the new data is in place, but nothing else.
            Assert.InRange(CoinsIn("B"), saved ? 3 : 2, 3);
        }
    }

    [Theory]
    [InlineData(StoreKind.Preferences, PreferenceSlots.MaxSlots)]
    [InlineData(StoreKind.Files, SaveBackend.MaxSlots)]
    public void WithEverySlotTakenANewNameIsRefused(StoreKind kind, int slots)
    {
        var world = Start(kind, disk);
        for (var slot = 0; slot < slots - 1; slot++)
        {
            // Marks the slot as taken in the preferences, which is enough for that store. The
            // other kind also needs a real save, and the "or" makes one only there. One slot stays
            // free for "Last".
            world.Preferences.SetInt($"TWRI{slot}", 1);
            Assert.True(kind == StoreKind.Preferences || Save($"Save {slot}", coins: 0));
        }

        Assert.True(Save("Last", coins: 1));
        Assert.False(Save("One more", coins: 2));

        Assert.Equal(StorageNotice.NoFreeSlot.In(Languages.English), world.Notices.Current);
        Assert.Equal(1, CoinsIn("Last"));
        // Overwriting needs no free slot, so it must still work when the store is full.
        Assert.True(Save("Last", coins: 3));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void ASaveMadeAfterALoadAndARestartStillHoldsEverything(StoreKind kind)
    {
        Start(kind, disk);
        TFPlayerPrefs.SetString("InInventory", "Plank");
        Save("A", coins: 1);
        // The loaded game becomes the running one, and the restart then has to find it complete,
        // or "B" would be saved with parts missing.
        TFPlayerPrefs.LoadGame("A");

        Start(kind, disk);
        TFPlayerPrefs.SaveGame("B", "B", thumb: null);
        // Empties the running game, so that the plank below can only come from save B.
        TFPlayerPrefs.PurgeActiveData();

        Assert.Equal("", TFPlayerPrefs.GetString("InInventory"));
        // The tuple is evaluated from left to right: CoinsIn loads B before the inventory is read.
        Assert.Equal((1, "Plank"), (CoinsIn("B"), TFPlayerPrefs.GetString("InInventory")));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void AKeyThatChangesItsTypeHidesNoLaterKeyFromSaves(StoreKind kind)
    {
        Start(kind, disk);
        TFPlayerPrefs.SetInt("fickle", 1);
        // The same key moves from the whole numbers to the texts. Coins comes after it, to show
        // that the change does not end the list of keys early.
        TFPlayerPrefs.SetString("fickle", "one");
        TFPlayerPrefs.SetInt("coins", 5);
        TFPlayerPrefs.GeneralSave();

        Start(kind, disk);
        TFPlayerPrefs.SaveGame("A", "A", thumb: null);

        Assert.Equal((5, "one"), (CoinsIn("A"), TFPlayerPrefs.GetString("fickle")));
    }

    [Theory]
    [InlineData(StoreKind.Preferences, true)]
    [InlineData(StoreKind.Preferences, false)]
    [InlineData(StoreKind.Files, true)]
    [InlineData(StoreKind.Files, false)]
    public void ANewGameAlsoForgetsTheCommentarysMarksOnceAGameWasBegun(StoreKind kind, bool begun)
    {
        Start(kind, disk);
        // StuckInCrate is what tells whether a game was begun: it ends up as 1 in the begun rows
        // and is removed again in the others.
        TFPlayerPrefs.SetInt("StuckInCrate", begun ? 1 : 0);
        TFPlayerPrefs.DeleteKey(begun ? "" : "StuckInCrate");
        TFPlayerPrefs.GeneralSetInt("playedIntro", 1);
        Save("A", coins: 1);

        TFPlayerPrefs.TriggerNewGame();

        // The coins go either way, but playedIntro is cleared only if a game was begun.
        Assert.Equal((0, !begun), (TFPlayerPrefs.GetInt("coins"), TFPlayerPrefs.GeneralGetFlag("playedIntro")));
        Assert.True(TFPlayerPrefs.SaveGamesExist());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewOrLoadedGameLiftsTheGamepadsRestrictionAndDropsTheCache(bool newGame)
    {
        var state = Start().AddState();
        Save("A", coins: 0);
        // Puts 9 into the state's cache. If the cache outlived the new or loaded game, the last
        // line would still read 9.
        state.SetSetting("coins", 9);
        (PersistentScript.CurrentSelectabilityLevel, PersistentScript.SelectabilityGreaterEqual) = (2, 1);

        (newGame ? TFPlayerPrefs.TriggerNewGame : new Action(() => TFPlayerPrefs.LoadGame("A")))();

        Assert.Equal((0, 0), (PersistentScript.CurrentSelectabilityLevel, PersistentScript.SelectabilityGreaterEqual));
        Assert.Equal(0, state.GetSetting("coins"));
    }

    /// <summary>The PNG with another width and height in its header, whose checksum still holds.</summary>
    private static byte[] WithHeaderSize(byte[] png, int side)
    {
        // A PNG opens with 8 bytes of signature and 4 of length, so the header's type begins at
        // 12. Its 4 bytes and 13 bytes of data make the 17 that the checksum covers. Within them
        // the width is at 4 and the height at 8.
        var header = png.AsSpan(12, 17).ToArray();
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), side);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(8), side);
        // CRC-32, bit by bit: it starts with all bits set, shifts eight times for each byte,
        // applies the polynomial when the bit shifted out was 1, and inverts the result. A wrong
        // checksum would have the picture refused for that and not for its size.
        var checksum = ~header.Aggregate(~0u, (crc, one) => Enumerable.Range(0, 8)
            .Aggregate(crc ^ one, (bits, _) => (bits >> 1) ^ ((bits & 1) * 0xEDB88320u)));
        var changed = png.ToArray();
        header.CopyTo(changed, 12);
        // The checksum follows the 17 bytes, at 12 + 17 = 29.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(changed.AsSpan(29), checksum);
        return changed;
    }

    /// <summary>A disk that loses power after so many changes, halfway through the next write.</summary>
    private sealed class DyingStorage(MemoryStorage files, int operations) : IStorage
    {
        public bool Exists(string name) => files.Exists(name);

        public byte[] Read(string name) => files.Read(name);

        /// <summary>
        /// With 2 operations left, two changes go through whole and a third, if it is a write, puts
        /// down half its bytes and throws. Below zero the power is already gone and nothing is
        /// written.
        /// </summary>
        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            if (operations >= 0)
            {
                files.Write(name, operations == 0 ? bytes[..(bytes.Length / 2)] : bytes);
            }

            Spend();
        }

        public void Rename(string name, string newName)
        {
            // Spends first, unlike Write: a rename or a deletion happens completely or not at all.
            Spend();
            files.Rename(name, newName);
        }

        public void Delete(string name)
        {
            Spend();
            files.Delete(name);
        }

        private void Spend()
        {
            // Compares before it counts down, so 0 already throws. The count then stays negative,
            // and later changes keep failing.
            if (operations-- <= 0)
            {
                throw new IOException("The power is gone.");
            }
        }
    }
}
