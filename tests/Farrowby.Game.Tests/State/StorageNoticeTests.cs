/*
 * Checks the notices a player sees when storage finds something other than a file where one of its
 * own files belongs, and the wording of those notices in each language. The storage tests run on a
 * real temporary folder: they start a world, put an obstacle in the way, and start again on the
 * same disk to see what was kept.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using static Farrowby.Game.Tests.State.StoreBench;

namespace Farrowby.Game.Tests.State;

public sealed partial class StorageNoticeTests : IDisposable
{
    private readonly TempContent temp = new();

    /// <summary>What each translation of the interface holds to: French and Italian apostrophes, French spacing and tu.</summary>
    public static TheoryData<string, string> Rules => new()
    {
        { Languages.German, @"\b(Sie|Ihnen|Ihre?)\b" },
        { Languages.French, @"'|[ \t][?!:;]|(?i:\b(vous|votre|vos)\b)" },
        { Languages.Spanish, @"(?i:\busted\b)" },
        { Languages.Italian, @"'" },
    };

    public void Dispose() => temp.Dispose();

    [Theory]
    [MemberData(nameof(Rules))]
    public void EveryNoticeIsOneOfTheGamesTextsAndFollowsItsLanguagesRules(string language, string fault)
    {
        var world = Start();
        var table = TextTable.Of(world.Content);
        var notices = typeof(StorageNotice).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => (StorageNotice)property.GetValue(null)!).Distinct().ToList();

        // Assert.All passes on an empty list, so this count keeps the test from succeeding when
        // reflection finds nothing.
        Assert.True(notices.Count > 15);
        Assert.All(notices, notice =>
        {
            var text = notice.In(language);
            // A notice whose line has no row in the table gives null here and so fails.
            Assert.Equal(table.Row(notice.Line)?.TextIn(language), text);
            Assert.NotEqual(notice.In(Languages.English), text);
            Assert.DoesNotMatch(new Regex(fault), text);
        });
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("link to an endless device")]
    public void SomethingThatIsNotAFileInPlaceOfTheSettingsIsSetAsideAndToldInThePlayersLanguage(string kind)
    {
        var disk = new FolderStorage(temp.Folder);
        Start(StoreKind.Preferences, disk);
        TFPlayerPrefs.GeneralSetString(SettingKeys.SystemLanguage, Languages.German);
        Save("A", coins: 1);
        Save("B", coins: 2);
        // The first run is closed before its settings file is replaced beneath it.
        World.Current.Close();
        var settings = temp.PathTo(Preferences.FileName);
        File.Delete(settings);
        temp.Plant(kind, settings);

        var world = Start(StoreKind.Preferences, disk);

        // German was set only in the first run, yet it outlives the deleted file, as does save A;
        // B, saved last, is gone.
        Assert.Equal(StorageNotice.NotAFileSetAside.In(Languages.German), world.Notices.Current);
        Assert.Equal(["A"], TFPlayerPrefs.GetWrittenSaves());
        // Path.Exists also answers for folders, which File.Exists would not.
        Assert.True(Path.Exists(settings + ".damaged-1"));
        Assert.Equal(1, CoinsIn("A"));
    }

    [Theory]
    [InlineData(StoreKind.Preferences, "preferences.json.new")]
    [InlineData(StoreKind.Preferences, "SAV0.new")]
    [InlineData(StoreKind.Files, "saveGameNo0.new")]
    public void AFolderInADraftsPlaceIsSetAsideAndToldAndTheSaveIsMade(StoreKind kind, string draft)
    {
        var disk = new FolderStorage(temp.Folder);
        var world = Start(kind, disk);
        // Planted after the start, so that the save is what runs into it.
        temp.Plant("folder", draft);
        TFPlayerPrefs.SetInt("coins", 5);

        Assert.True(TFPlayerPrefs.SaveGame("A", "A", world.Content.FindResource<Picture>("WindowIcon")));

        Assert.Equal(StorageNotice.NotAFileSetAside.In(Languages.English), world.Notices.Current);
        // The folder is moved with its contents, not emptied or deleted.
        Assert.True(Directory.Exists(temp.PathTo($"{draft}.damaged-1/inside")));
        World.Current.Close();
        world = Start(kind, disk);
        Assert.NotNull(TFPlayerPrefs.GetPreviewImage(0));
        Assert.Equal(5, CoinsIn("A"));
        // The notice belongs to the run that met the obstacle; the next start has nothing to tell.
        Assert.Null(world.Notices.Current);
    }
}
