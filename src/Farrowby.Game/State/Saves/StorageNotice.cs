namespace Farrowby.Game.State;

/// <summary>
/// What the player is told when storage fails: a line of the texts, which are read from a folder of their own because
/// storage can fail before the text table is assembled.
/// </summary>
public sealed record StorageNotice(int Line)
{
    private const string Folder = "interface/notices/";

    public static StorageNotice NotSaved { get; } = new(7600);

    public static StorageNotice NotSavedDiskFull { get; } = new(7601);

    public static StorageNotice NotSavedFolderLocked { get; } = new(7602);

    public static StorageNotice NotSavedNotAFile { get; } = new(7603);

    public static StorageNotice ProgressNotWritten { get; } = new(7604);

    public static StorageNotice ProgressNotWrittenDiskFull { get; } = new(7605);

    public static StorageNotice ProgressNotWrittenFolderLocked { get; } = new(7606);

    public static StorageNotice ProgressNotWrittenNotAFile { get; } = new(7607);

    public static StorageNotice NoFreeSlot { get; } = new(7608);

    public static StorageNotice UnusableName { get; } = new(7609);

    public static StorageNotice NotLoaded { get; } = new(7610);

    public static StorageNotice Damaged { get; } = new(7611);

    public static StorageNotice LastGoodCopyUsed { get; } = new(7612);

    public static StorageNotice StartedAfresh { get; } = new(7613);

    public static StorageNotice PictureDamaged { get; } = new(7614);

    public static StorageNotice NotAFileSetAside { get; } = new(7615);

    public static StorageNotice AlreadyRunning { get; } = new(7616);

    public static StorageNotice CannotContinue { get; } = new(7617);

    /// <summary>The notice for a save that could not be written, as exact as the system's answer allows.</summary>
    public static StorageNotice SaveFailed => ForLastFault(NotSaved, NotSavedDiskFull, NotSavedFolderLocked, NotSavedNotAFile);

    /// <summary>The notice for progress that could not be written, as exact as the system's answer allows.</summary>
    public static StorageNotice FlushFailed => ForLastFault(
        ProgressNotWritten, ProgressNotWrittenDiskFull, ProgressNotWrittenFolderLocked, ProgressNotWrittenNotAFile);

    /// <summary>Tells the player of the stores that were found damaged as the program started.</summary>
    public static void ReportDamage(World world)
    {
        var achievements = (world.Services.Achievements as LocalAchievements)?.Damage ?? PreferenceDamage.None;
        StorageNotice? notice = (world.Preferences.Damage, achievements) switch
        {
            (PreferenceDamage.StartedAfresh, _) => StartedAfresh,
            (PreferenceDamage.LastGoodCopyUsed, _) or (_, PreferenceDamage.LastGoodCopyUsed) => LastGoodCopyUsed,
            (_, PreferenceDamage.StartedAfresh) => Damaged,
            _ => null,
        };
        notice = world.Files.NotFilesSetAside.Count > 0 ? NotAFileSetAside : notice;
        notice?.Show();
    }

    /// <summary>
    /// Does a write of the player's data, and tells the player if something that was not a file had to be set aside for
    /// it, as where a folder has a draft's name.
    /// </summary>
    public static T TellingOfWhatIsSetAside<T>(Func<T> write)
    {
        var setAside = World.Current.Files.NotFilesSetAside.Count;
        var result = write();
        if (World.Current.Files.NotFilesSetAside.Count > setAside)
        {
            NotAFileSetAside.Show();
        }

        return result;
    }

    private static StorageNotice ForLastFault(
        StorageNotice general, StorageNotice diskFull, StorageNotice folderLocked, StorageNotice notAFile) =>
        World.Current.Files.LastFault switch
        {
            StorageFault.Full => diskFull,
            StorageFault.Refused => folderLocked,
            StorageFault.NotAFile => notAFile,
            _ => general,
        };

    /// <summary>The words in a language, or in English where it lacks them.</summary>
    public string In(ContentLibrary content, string language)
    {
        var texts = Texts(content);
        return texts.GetValueOrDefault((language, Line)) ?? texts.GetValueOrDefault((Languages.English, Line)) ?? "";
    }

    public string In(string language) => In(World.Current.Content, language);

    public void Show()
    {
        var text = In(PersistentScript.GetStaticSystemLanguage());
        if (text.Length == 0)
        {
            World.Current.Log.Miss("line", $"{Line}");
            return;
        }

        World.Current.Notify(text);
    }

    /// <summary>The notices in every language; a file that is broken is left out here, and reported by the content check.</summary>
    private static Dictionary<(string Language, int Line), string> Texts(ContentLibrary content) => content.Cached(Folder, () =>
    {
        var texts = new Dictionary<(string, int), string>();
        foreach (var language in Manuscript.TranslatedLanguages.Prepend(Languages.English))
        {
            var suffix = language == Languages.English ? "" : "." + language.ToLowerInvariant();
            try
            {
                foreach (var (key, text) in content.FindFile($"{Folder}lines{suffix}.yaml")?.ReadYaml().Entries ?? [])
                {
                    texts.TryAdd((language, int.TryParse(key.Text, out var line) ? line : 0), text.Text.Trim());
                }
            }
            catch (ContentException)
            {
                // The content check names the fault; until it is mended the notice falls back to English.
            }
        }

        return texts;
    });
}
