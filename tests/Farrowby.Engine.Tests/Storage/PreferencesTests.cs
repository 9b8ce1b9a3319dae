/*
 * Checks that preferences survive restarts, failed writes and damaged files. Open builds a new
 * store over the same MemoryStorage, which plays the part of a restart, and Saved opens one, sets
 * room and flushes it. Tests then break the disk through its fail flags or by changing the bytes
 * in Files, and look at the values, the Damage report and the files left behind.
 */
using System.Text;

namespace Farrowby.Engine.Tests.Storage;

public sealed class PreferencesTests
{
    private const string Main = Preferences.FileName;

    private readonly MemoryStorage disk = new();

    [Fact]
    public void FlushedValuesOfEveryTypeShareOneKeySpaceAndSurviveARestart()
    {
        var store = Open();
        store.SetInt("TFP3|a b:c", -4);
        store.SetFloat("x", 0.1f);
        store.SetFloat("X", float.NaN);
        store.SetInt("name", 1);
        store.SetString("name", "Zoë \"T\"\n");
        store.SetInt("gone", 1);
        store.Delete("gone");
        Assert.True(store.Flush());
        store.SetInt("unflushed", 1);

        store = Open();

        // Keys differ by case, so x and X are two. The string set last took name over from the
        // int, so GetInt falls back to the given 9. Four keys remain: gone was deleted and
        // unflushed never written. NaN matches because tuples compare with Equals, not ==.
        Assert.Equal((-4, 0.1f, float.NaN), (store.GetInt("TFP3|a b:c"), store.GetFloat("x"), store.GetFloat("X")));
        Assert.Equal(("Zoë \"T\"\n", 9), (store.GetString("name"), store.GetInt("name", 9)));
        Assert.Equal((4, PreferenceDamage.None), (store.Keys.Count, store.Damage));
    }

    [Fact]
    public void AFailedFlushSaysSoHarmsNothingAndCanBeRepeated()
    {
        var store = Saved(1);
        disk.FailWrites = true;
        // Setting the value it already has leaves the store unchanged, so Flush succeeds even on a
        // failing disk. After a real failure the change stays pending, and a second Flush writes
        // it without another SetInt.
        store.SetInt("room", 1);
        Assert.True(store.Flush(), "An unchanged store has nothing to write.");

        store.SetInt("room", 2);
        Assert.False(store.Flush());
        Assert.Equal(1, Open().GetInt("room"));

        disk.FailWrites = false;
        Assert.True(store.Flush());
        Assert.Equal(2, Open().GetInt("room"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints": {"room": 2""")]
    [InlineData("""{"ints": {"room": "two"}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": null, "floats": {}, "strings": {}}""")]
    public void ADamagedFileIsSetAsideReportedAndReplacedByTheLastGoodCopy(string damage)
    {
        // Two saves are needed: the second leaves room 1 behind as the last good copy. After the
        // recovery two more saves replace both copies, and the damaged bytes must still be there
        // under their own name.
        Saved(1);
        Saved(2);
        disk.Files[Main] = Encoding.UTF8.GetBytes(damage);

        var recovered = Open();
        Saved(3);
        Saved(4);

        Assert.Equal((1, PreferenceDamage.LastGoodCopyUsed), (recovered.GetInt("room"), recovered.Damage));
        Assert.Equal((4, PreferenceDamage.None), (Open().GetInt("room"), Open().Damage));
        Assert.Equal(damage, Encoding.UTF8.GetString(disk.Files[$"{Main}.damaged-1"]));
    }

    [Fact]
    public void AFileThatCouldNotEvenBeMovedIsStillNeverOverwritten()
    {
        Saved(1);
        var precious = disk.Files[Main];
        // With reads and writes both failing during Open, the file can be neither read nor moved,
        // so the store starts empty. Once the disk works again, saving must first set the old file
        // aside; the second round shows that a later save does not harm it either.
        disk.FailReads = disk.FailWrites = true;
        var store = Open();
        disk.FailReads = disk.FailWrites = false;

        foreach (var room in new[] { 2, 3 })
        {
            store.SetInt("room", room);
            Assert.True(store.Flush());
        }

        Assert.Equal((PreferenceDamage.StartedAfresh, PreferenceDamage.None), (store.Damage, Open().Damage));
        Assert.Equal(precious, disk.Files[$"{Main}.damaged-1"]);
    }

    private Preferences Open() => new(new UserFiles(disk));

    private Preferences Saved(int room)
    {
        var store = Open();
        store.SetInt("room", room);
        store.Flush();
        return store;
    }
}
