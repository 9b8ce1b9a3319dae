namespace Farrowby.Desktop;

/// <summary>Where the program finds the game and keeps what belongs to the player, unless a folder was chosen.</summary>
internal static class Folders
{
    private const string Name = "TansyFarrowby";

    /// <summary>
    /// The folder of saves, settings and the log: the chosen one, or the program's own under the system's folder for local data.
    /// </summary>
    public static string Data(string? chosen) =>
        chosen ?? Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), Name);

    /// <summary>
    /// The folder of rasterised pictures: "pictures" in the chosen data folder, or under the system's cache folder.
    /// </summary>
    public static string PictureCache(string? chosenData) =>
        Path.Combine(chosenData ?? Path.Combine(SystemCache(), Name), "pictures");

    /// <summary>
    /// The chosen content folder, which must exist, or the one found beside the program; throws <see cref="HostException"/> when
    /// there is none.
    /// </summary>
    public static string Content(string? chosen) => chosen switch
    {
        null => FindContent(),
        _ when Directory.Exists(chosen) => chosen,
        _ => throw new HostException($"There is no folder {chosen}."),
    };

    /// <summary>The content lies beside a published program, and some folders above one built in the repository.</summary>
    private static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, MixerLayout.FileName)))
            {
                return content;
            }
        }

        throw new HostException("The game's content folder is missing: it belongs beside the program.");
    }

    private static string SystemCache()
    {
        var home = Special(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            return Special(Environment.SpecialFolder.LocalApplicationData);
        }

        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(home, "Library", "Caches");
        }

        return Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is ['/', ..] chosen ? chosen : Path.Combine(home, ".cache");
    }

    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
